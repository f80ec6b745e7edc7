using System.Globalization;

namespace Skarnwardens.Combat;

/// <summary>A swinging clock, from which each second that is left floats up.</summary>
sealed class LeprechaunClock : Node
{
    const float ClockSize = 72;
    const float FontSize = 40;
    const float NumberStart = -52;
    const float NumberRise = 60;
    const int UrgentSeconds = 3;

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

    /// <param name="share">How much of the current second has passed.</param>
    public void ShowProgress(float share)
    {
        number.Pose.Y = -NumberRise * Ease.Out.At(share);
        number.Pose.Alpha = 1 - Ease.In.At(2 * share - 1);
    }

    protected override void OnShown() => dial.Show();

    sealed class Dial : FightSign
    {
        public Dial() : base("swing", Clock.Scaled) => Add(Theme.Icon(Icons.Clock, ClockSize));
    }
}
