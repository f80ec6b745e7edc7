using System.Globalization;

namespace Skarnwardens.Combat;

/// <summary>A swinging clock, from which each second that is left floats up.</summary>
sealed class LeprechaunClock : Node
{
    const float ClockSize = 72;
    const float FontSize = 40;
    const float NumberStart = -52;
    const int UrgentSeconds = 3;

    /// <summary>In units a second.</summary>
    const float NumberRise = 100;

    readonly Dial dial = new();
    readonly Label number = Theme.Outlined(FontSize);

    public LeprechaunClock()
    {
        Active = false;
        Add(dial, number.At(0, NumberStart));
    }

    public string Text => number.Text;

    public void StartSecond(int secondsLeft)
    {
        number.Text = secondsLeft.ToString(CultureInfo.InvariantCulture);
        number.Color = secondsLeft > UrgentSeconds ? Theme.Gold : Theme.Bad;
        ShowProgress(0);
    }

    /// <param name="seconds">How much of the current second has passed.</param>
    public void ShowProgress(float seconds)
    {
        number.Pose.Y = -NumberRise * seconds;
        number.Pose.Alpha = 1 - Ease.In.At(2 * seconds - 1);
    }

    protected override void OnShown() => dial.Show();

    sealed class Dial : FightSign
    {
        public Dial() : base("swing", Clock.Scaled) => Add(Theme.Icon(Icons.Clock, ClockSize));
    }
}
