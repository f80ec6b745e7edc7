namespace Skarnwardens.Ui;

/// <summary>A row of tabs, one of them selected, that stands on the page it switches.</summary>
sealed class Tabs : Row
{
    const float TabHeight = 40;
    const float TabSpacing = 2;
    const float FontSize = 16;

    public Tabs(int count, float tabWidth = 128)
    {
        Spacing = TabSpacing;
        for (var index = 0; index < count; index++)
            Add(new Tab(this, index) { Label = { FontSize = FontSize } }.Sized(tabWidth, TabHeight));
    }

    /// <summary>The player tapped a tab, perhaps the selected one. <see cref="Selected"/> is already set.</summary>
    public event Action<int>? Chosen;

    public int Selected { get; set; }

    /// <summary>A tab, to be given its text or icon.</summary>
    public TextButton this[int index] => (TextButton)Children[index];

    /// <summary>The tabs joined to the upper edge of a page.</summary>
    public Column Over(Node page) => new Column { Spacing = -TabSpacing }.With(this, page);

    sealed class Tab : TextButton
    {
        const float UnselectedDrop = 3;

        readonly Tabs tabs;
        readonly int index;

        public Tab(Tabs tabs, int index) : base(Tone.Wood)
        {
            (this.tabs, this.index) = (tabs, index);
            Clicked += () =>
            {
                tabs.Selected = index;
                tabs.Chosen?.Invoke(index);
            };
        }

        protected override string Face => IsSelected ? "ui/buttons#tab-selected" : "ui/buttons#tab";

        protected override float LegendDrop => IsSelected ? 0 : UnselectedDrop;

        bool IsSelected => tabs.Selected == index;

        protected override void Arrange()
        {
            Label.Color = IsSelected ? Theme.Cream : Theme.Muted;
            base.Arrange();
        }
    }
}
