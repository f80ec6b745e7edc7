/*
 * Slides a row of scenery a long way for each location, lists the pictures in the order they come
 * in, and checks that none returns too soon.
 */
using Skarnwardens.Adventure;
using Skarnwardens.Tools;

namespace Skarnwardens.Tests.Adventure;

public sealed class SceneryTests
{
    public static TheoryData<string> Locations => [.. Enum.GetNames<LocationKind>()];

    [Theory]
    [MemberData(nameof(Locations))]
    public void A_long_walk_shows_no_piece_again_until_half_the_others_have_passed(string name)
    {
        var location = Enum.Parse<LocationKind>(name);
        using var stage = new Stage();
        var row = new SceneryRow();
        row.Lay(location, ground: 0);

        // The row fills from the right, so a piece that stands further right than the last one seen is a new one.
        var standing = row.Children.Cast<Image>().Where(piece => piece.Active).OrderBy(piece => piece.X).ToList();
        List<Picture> walk = [.. standing.Select(piece => piece.Picture!)];
        var newest = standing[^1];
        // Covers 20,000 units in small slides, so that new pieces are noticed one at a time.
        for (var step = 0; step < 4000; step++)
        {
            row.Slide(5);
            var rightmost = row.Children.Cast<Image>().Where(piece => piece.Active).MaxBy(piece => piece.X)!;
            if (rightmost != newest || rightmost.X > newest.X)
                walk.Add(rightmost.Picture!);
            newest = rightmost;
        }

        var apart = WorldArt.Scenery(location).Length / 2;
        // Guards against a walk too short to prove anything.
        Assert.True(walk.Count > 4 * apart, $"Only {walk.Count} pieces passed.");
        // Every stretch of apart + 1 pieces must hold different pictures: with 12 pictures in a
        // location, any 7 in a row.
        Assert.All(Enumerable.Range(0, walk.Count - apart), start =>
            Assert.Equal(apart + 1, walk.Skip(start).Take(apart + 1).Distinct().Count()));
    }
}
