namespace Skarnwardens.Adventure;

/// <summary>Two great doors that close over a change of location, and the crest that names the new one.</summary>
sealed class CurtainView : Node
{
    public readonly Label LocationName = Theme.Outlined(28).Coloured(Theme.Gold).Sized(330, 44).At(0, 104);

    public CurtainView()
    {
        BlocksTaps = true;
        var rightDoor = Door();
        rightDoor.Scale = new Vector2(-1, 1);
        Add(
            new Node().Named("left").With(Door()),
            new Node().Named("right").With(rightDoor),
            new Node().Named("crest").With(Image.OnOrigin(Art.Picture("curtain/crest")), LocationName));
    }

    static Image Door() => Image.OnOrigin(Art.Picture("curtain/door"));
}
