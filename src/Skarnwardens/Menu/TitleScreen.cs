/*
 * Plays the looping menu music and opens or closes the quit question, from the buttons or the back
 * key; Build adds the view to the root before the component that drives it.
 */
using Skarnwardens.Platform.Audio;

namespace Skarnwardens.Menu;

/// <summary>Drives the <see cref="TitleView"/>: its music, and the question before quitting.</summary>
sealed class TitleScreen(TitleView view) : Component
{
    readonly AudioSource audio = Host.Current.Mixer.CreateSource();

    public static void Build(Node root) => root.AddComponent(new TitleScreen(root.AddChild(new TitleView())));

    protected override void OnStart()
    {
        (audio.Clip, audio.Loop) = (Sounds.Clip("music/menu"), true);
        audio.Play();
        view.Quit.Clicked += () => Ask(true);
        view.QuitQuestion.No.Clicked += () => Ask(false);
        view.QuitQuestion.Yes.Clicked += Host.Current.RequestQuit;
    }

    protected override void OnUpdate()
    {
        // The back key toggles: it asks when the question is hidden and dismisses it when shown,
        // so it cannot quit by itself.
        if (Host.Current.Input.BackPressed)
            Ask(!view.QuitQuestion.Active);
    }

    void Ask(bool shown)
    {
        audio.PlayOneShot(Sounds.Clip("click"));
        view.QuitQuestion.Active = shown;
    }
}
