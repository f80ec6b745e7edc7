namespace Skarnwardens.Adventure;

// The fade that the scene comes out of and goes back into.
sealed partial class Game
{
    const float FadeRate = 2;

    /// <summary>Starts the fade back to the main menu. It blocks the pointer and the back key.</summary>
    public void ExitGame()
    {
        ltHide = true;
        obj.fade.Alpha = 0;
        obj.fade.Active = obj.fade.BlocksTaps = true;
        obj.fade.BringToFront();
        Click();
    }

    void UpdateFade()
    {
        var fade = obj.fade;
        if (!fade.Active)
            return;
        fade.Alpha = Easing.Approach(fade.Alpha, ltHide ? 1 : 0, FadeRate * Time.UnscaledDelta);
        if (ltHide && fade.Alpha >= 1)
            EndLevelTween();
        else if (!ltHide && fade.Alpha <= 0)
            fade.Active = false;
    }

    void EndLevelTween()
    {
        Host.Current.Scenes.Load((int)SceneIndex.MainMenu);
        RestoreSpeed();
    }

    protected override void OnStart() => (afterInitGame, curPlayerPos) = (true, WindowState.Game);

    protected override void OnUpdate()
    {
        UpdateFade();
        if (Host.Current.Input.BackPressed && !ltHide)
            BackButtonFunc();
    }
}
