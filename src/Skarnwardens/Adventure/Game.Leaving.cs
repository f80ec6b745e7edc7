namespace Skarnwardens.Adventure;

// The fade that the scene comes out of and goes back into.
sealed partial class Game
{
    const float FadeRate = 2;

    /// <summary>The screen is fading toward the menu.</summary>
    public bool ltHide { get; private set; }

    /// <summary>Starts the fade back to the main menu. It blocks the pointer and the back key.</summary>
    public void ExitGame()
    {
        ltHide = true;
        obj.fade.Alpha = 0;
        obj.fade.Active = true;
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
        ServeAllSaves();
        Host.Current.Scenes.Load((int)SceneIndex.MainMenu);
    }
}
