/*
 * Draws pictures and particles on a test stage and checks the colours at chosen points. ColorAt
 * takes world units from the centre of the screen, x to the right and y downwards, and black means
 * that nothing was drawn there. The constructor writes the tiles sheet before a test asks for it,
 * and the tests that need other art write their own sheet first.
 */
using Skarnwardens.Platform.Drawing;
using Skarnwardens.Platform.Scenes;
using Skarnwardens.Platform.Widgets;

namespace Skarnwardens.Platform.Tests.Drawing;

public sealed class PictureTests : IDisposable
{
    /// <summary>
    /// At this size the world is 960 by 540 units, and one unit is two pixels.
    /// </summary>
    readonly Stage stage = new(1920, 1080);

    /// <summary>
    /// The white group is a plain square of 40 units; the frame group has a red border 10 units
    /// wide around a blue middle, and its slice is the same 10.
    /// </summary>
    public PictureTests() => stage.WriteArt("tiles.svg", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 40">
          <defs><rect id="all" width="40" height="40"/></defs>
          <g id="white"><use href="#all" fill="#fff"/></g>
          <g id="frame" data-slice="10"><use href="#all" fill="#f00"/><path d="M10 10h20v20H10z" fill="#00f"/></g>
        </svg>
        """);

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(FillDirection.Rightward, -15, 0)]
    [InlineData(FillDirection.Leftward, 15, 0)]
    [InlineData(FillDirection.Upward, 0, 15)]
    [InlineData(FillDirection.Clockwise, 10, -10)]
    public void A_quarter_filled_image_shows_its_tint_on_one_side_only(FillDirection direction, float x, float y)
    {
        // A quarter of 40 units is 10, so a rightward fill covers x from -20 to -10: -15 is tinted
        // and 15 stays empty.
        stage.Root.Add(new Image("tiles#white") { FillAmount = 0.25f, FillDirection = direction, Tint = Color.Hex(0x00FF00) });

        Assert.Equal(("#00FF00", "#000000"), (stage.ColorAt(x, y), stage.ColorAt(-x, -y)));
    }

    [Fact]
    public void A_nine_slice_keeps_its_border_and_a_scroll_view_clips_it()
    {
        stage.Root.Add(new ScrollView(new Image("tiles#frame").Sized(400, 400)).Sized(400, 100));

        // The image reaches from -200 to 200 and its border stays 10 wide, ending at -190. The
        // view is 100 high, so a point 51 below the centre is cut off.
        Assert.Equal(
            ("#FF0000", "#0000FF", "#000000"),
            (stage.ColorAt(-191, 0), stage.ColorAt(-189, 0), stage.ColorAt(0, 51)));
    }

    [Fact]
    public void A_nine_slice_that_grows_is_stretched_anew()
    {
        var frame = stage.Root.AddChild(new Image("tiles#frame").Sized(400, 100));
        // Drawing at the old height first gives the change something to replace. Pulling that
        // drawing to three times its height would make the border 30 high, and the point at 125
        // would be red.
        stage.Host.Capture().Dispose();

        frame.Height = 300;

        Assert.Equal(("#0000FF", "#FF0000"), (stage.ColorAt(0, 125), stage.ColorAt(0, 145)));
    }

    [Fact]
    public void A_picture_that_is_no_longer_greyed_shows_its_colours_again()
    {
        var frame = stage.Root.AddChild(new Image("tiles#frame") { Greyed = true });
        var greyed = stage.ColorAt(0, 0);

        frame.Greyed = false;

        Assert.Equal(("#1C1C1C", "#0000FF"), (greyed, stage.ColorAt(0, 0)));
    }

    [Fact]
    public void A_picture_is_rasterised_at_the_pixel_scale_once_however_it_is_posed()
    {
        var image = stage.Root.AddChild(new Image("tiles#white"));

        // It starts beyond the screen's edge, where it is prepared in the background.
        foreach (var (x, scale) in new[] { (900, 0.2f), (400, 0.7f), (0, 1.3f) })
        {
            (image.Pose.X, image.Pose.Scale) = (x, scale);
            stage.Host.Capture().Dispose();
        }

        // 40 units at two pixels each give 80, whatever the scale of the pose.
        Assert.Equal(80, Assert.Single(image.Picture!.Rasters).Image!.Width);
    }

    [Fact]
    public void Pictures_rasterised_side_by_side_come_out_as_when_rasterised_one_at_a_time()
    {
        stage.WriteArt("hills.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 120 60">
              <defs>
                <linearGradient id="dusk" x2="0" y2="1">
                  <stop offset="0" stop-color="#3f6aa8"/><stop offset="1" stop-color="#ffc070"/>
                </linearGradient>
                <path id="tuft" d="M0 0q4-9 8 0" fill="none" stroke="#2b1a12" stroke-width="2"/>
              </defs>
              <g id="sky"><rect width="120" height="60" fill="url(#dusk)"/></g>
              <g id="hill" opacity="0.8"><path d="M0 60c30-40 60-40 120-10v10z" fill="#5c9444"/></g>
              <g id="tufts"><use href="#tuft" x="20" y="40"/><use href="#tuft" x="70" y="30" transform="scale(2)"/></g>
              <g id="sun"><circle cx="90" cy="15" r="9" fill="#ffd98e" stroke="#2b1a12"/></g>
            </svg>
            """);
        static byte[] Pixels(Picture picture)
        {
            using var bitmap = picture.Render(480);
            return bitmap.Bytes;
        }
        // A library of its own for each run keeps the second from reusing what the first
        // rasterised.
        var alone = new ArtLibrary(stage.Host.Content).Sheet("hills").Groups.Select(Pixels).ToList();

        // Each group is asked for on four threads at once, and every group at the same time.
        var groups = new ArtLibrary(stage.Host.Content).Sheet("hills").Groups;
        var together = new byte[groups.Count][];
        // Each slot is written four times, once for each request for its group, and keeps the last
        // result.
        Parallel.For(0, groups.Count * 4, i => together[i % groups.Count] = Pixels(groups[i % groups.Count]));

        Assert.Equal(alone, together);
    }

    [Theory]
    [InlineData("absent", "art/absent.svg")]
    [InlineData("tiles#absent", "art/tiles.svg")]
    [InlineData("broken", "art/broken.svg")]
    public void A_missing_or_malformed_picture_is_named(string path, string file)
    {
        // The svg element is closed while g is still open, so this is not well-formed XML.
        stage.WriteArt("broken.svg", "<svg><g></svg>");

        Assert.Contains(file, Assert.Throws<ContentException>(() => stage.Host.Art.Picture(path)).Message);
    }

    [Fact]
    public void Particles_are_seen_then_die_and_leave_the_rules_chance_alone()
    {
        // Without speed the particles stay at the centre, where the colour is read.
        var style = new ParticleStyle(stage.Host.Art.Picture("tiles#white")) { Speed = (0, 0) };
        var emitter = stage.Root.AddChild(new ParticleEmitter(style));

        emitter.Play();
        stage.Step(10);
        Assert.Equal("#FFFFFF", stage.ColorAt(0, 0));

        stage.Step(50);
        Assert.Equal(0, emitter.Count);
        // A fresh source with seed 0 gives the same first number, so the emitter has drawn none
        // from the host's.
        Assert.Equal(new RandomSource(0).Range(0, 1 << 30), stage.Host.Random.Range(0, 1 << 30));
    }
}
