namespace Skarnwardens.MiniGames;

/// <summary>
/// The felt that the five cards lie on (<c>cardCont</c>), and the shuffle: the cards gather into one pile, are cut and
/// riffled twice, and are dealt back to their places one after another.
/// </summary>
sealed class CardTable : Node
{
    public const int CardCount = 5;
    public const float TableHeight = 256;
    const float CardSpacing = 144;

    /// <summary>The cards lie a little above the middle, leaving room below them to say what the hand did.</summary>
    const float CardRise = 16;

    const float GatherSeconds = 0.3f;
    const float RiffleSeconds = 0.34f;
    const int Riffles = 2;
    const float DealGap = 0.09f;
    const float DealSeconds = 0.26f;
    const float CutWidth = 74;
    const float HopHeight = 12;
    const float PileTilt = 8;
    const float DealTilt = 14;

    public readonly CardView[] Cards = [.. Enumerable.Range(0, CardCount).Select(_ => new CardView())];

    readonly float[] tilts = new float[CardCount];
    float shuffleTime = -1;

    public CardTable(float width)
    {
        Size = new Vector2(width, TableHeight);
        Add(new Image("miniGames/cardsTable#table").Filling());
        for (var i = 0; i < CardCount; i++)
            Add(new Image("miniGames/cards#slot").Docked(Side.Centre, Slot(i), -CardRise));
        for (var i = 0; i < CardCount; i++)
            Add(Cards[i].Named($"card{i}").Docked(Side.Centre, Slot(i), -CardRise));
    }

    /// <summary>Told when the last card has been dealt back to its place.</summary>
    public event Action? Shuffled;

    static float ShuffleLength => GatherSeconds + Riffles * RiffleSeconds + (CardCount - 1) * DealGap + DealSeconds;

    public void Shuffle()
    {
        shuffleTime = 0;
        for (var i = 0; i < CardCount; i++)
            tilts[i] = VisualRng.Range(-PileTilt, PileTilt);
    }

    /// <summary>Puts every card back in its place at once.</summary>
    public void Settle()
    {
        shuffleTime = -1;
        foreach (var card in Cards)
            (card.Pose.Offset, card.Pose.Rotation) = (Vector2.Zero, 0);
    }

    protected override void Animate()
    {
        if (shuffleTime < 0)
            return;
        shuffleTime += Time.Delta;
        for (var i = 0; i < CardCount; i++)
            Place(i, shuffleTime);
        if (shuffleTime < ShuffleLength)
            return;
        Settle();
        Shuffled?.Invoke();
    }

    static float Slot(int i) => (i - (CardCount - 1) / 2f) * CardSpacing;

    /// <summary>Where card <paramref name="i"/> lies, measured from its place, at this moment of the shuffle.</summary>
    void Place(int i, float t)
    {
        var card = Cards[i];
        var home = Slot(i);
        var pile = new Vector2(-home, -i * 1.5f);
        if (t < GatherSeconds)
        {
            // The outer cards start a little later, so that the pile closes from the middle outward.
            var share = Ease.Smooth.At(t / GatherSeconds);
            card.Pose.Offset = Vector2.Lerp(Vector2.Zero, pile, share);
            card.Pose.Rotation = tilts[i] * share;
            return;
        }
        t -= GatherSeconds;
        if (t < Riffles * RiffleSeconds)
        {
            // Half the pile goes left, half right, and each card hops back over the middle in turn.
            var riffle = t % RiffleSeconds / RiffleSeconds;
            var side = (i + (int)(t / RiffleSeconds)) % 2 == 0 ? -1 : 1;
            var apart = MathF.Sin(MathF.PI * Ease.Smooth.At(riffle));
            var hop = MathF.Sin(MathF.PI * Math.Clamp(riffle * 2 - i * 0.15f, 0, 1));
            card.Pose.Offset = pile + new Vector2(side * CutWidth * apart, -HopHeight * hop);
            card.Pose.Rotation = tilts[i] + side * PileTilt * apart;
            return;
        }
        t -= Riffles * RiffleSeconds;
        var dealt = Ease.Out.At((t - i * DealGap) / DealSeconds);
        card.Pose.Offset = Vector2.Lerp(pile, Vector2.Zero, dealt);
        card.Pose.Rotation = float.Lerp(tilts[i] + DealTilt, 0, dealt);
    }
}
