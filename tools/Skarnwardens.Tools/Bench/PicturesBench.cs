/*
 * Times a plain scene to give the fight's frame something to be measured against. MedianFrame
 * hosts a tiny game whose only scene is three stretched images, and plays it through FrameTimes
 * just as the fights are played.
 */
using Skarnwardens.Adventure;

namespace Skarnwardens.Tools.Bench;

/// <summary>The yardstick of a frame: three backdrops over the whole screen, drawn as every picture is drawn.</summary>
static class PicturesBench
{
    public static double MedianFrame(int width, int height, int frames)
    {
        using var host = new Host(new ThreePictures(), new HostSettings { Width = width, Height = height });
        using var times = new FrameTimes(width, height);
        Action step = () => host.Step(Stage.FrameSeconds);
        // A quarter as many frames again are played first and then cleared, 150 for 600, so that
        // warming up does not shift the median.
        for (var i = 0; i < frames / 4; i++)
            times.Play(host, step);
        times.Clear();
        for (var i = 0; i < frames; i++)
            times.Play(host, step);
        return times.Median;
    }

    sealed class ThreePictures : IGame
    {
        static readonly LocationKind[] Kinds = [LocationKind.Greenwold, LocationKind.Emberwood, LocationKind.Barrows];

        public void Start(Host host) { }

        public void BuildScene(int index, Node root)
        {
            foreach (var kind in Kinds)
                root.Add(new Image(WorldArt.Backdrop(kind)) { Stretches = true }.Filling());
        }
    }
}
