namespace Skarnwardens.Towns;

// Holding the upgrade button.
sealed partial class SkillRows
{
    /// <summary>
    /// Buys again and again while the upgrade button is held: first after 0.4 s, then a little sooner each time, down
    /// to twenty a second. It counts real time, since the hero screen stops the game.
    /// </summary>
    sealed class UpgradeRepeater : Component
    {
        const float FirstInterval = 0.4f;
        const float IntervalStep = 0.03f;
        const float ShortestInterval = 0.05f;

        readonly Button button;
        readonly Action buy;
        bool held;
        float heldFor;
        float interval = FirstInterval;

        public UpgradeRepeater(Button button, Action buy)
        {
            (this.button, this.buy) = (button, buy);
            button.Pressed += () => held = true;
            button.Released += () => held = false;
        }

        /// <summary>The interval until the next purchase while the button stays down.</summary>
        public float Interval => interval;

        protected override void OnUpdate()
        {
            // A disabled button neither counts on nor starts over: the gold may come back while it is held.
            if (!button.Enabled)
                return;
            if (held)
            {
                heldFor += Time.UnscaledDelta;
                if (heldFor > interval)
                {
                    heldFor = 0;
                    interval = Math.Max(interval - IntervalStep, ShortestInterval);
                    buy();
                }
            }
            else if (heldFor > 0 || interval < FirstInterval)
            {
                (heldFor, interval) = (0, FirstInterval);
            }
        }
    }
}
