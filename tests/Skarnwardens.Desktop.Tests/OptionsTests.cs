/*
 * Tests how the command line is read and how large the window is by default. The tests of
 * arguments go through Run, which gives the parser two string writers and a callback that records
 * the options where a game would start. A null in played therefore shows that no game was started.
 */
namespace Skarnwardens.Desktop.Tests;

public class OptionsTests
{
    readonly StringWriter output = new();
    readonly StringWriter errors = new();
    Options? played;

    [Fact]
    public void Options_reach_the_game()
    {
        Run();
        Assert.Equal(new Options(null, null, null), played);

        // The folder keeps its @ and its space and becomes absolute, a value may follow an equals
        // sign, and -7 counts as a value despite its dash.
        Run("--data-dir", "@my saves", "--size=800x600", "--seed", "-7");
        Assert.Equal(new Options(Path.GetFullPath("@my saves"), new WindowSize(800, 600), -7), played);

        Run("--cloud-dir", "synced");
        Assert.Equal(new Options(null, null, null, CloudDir: Path.GetFullPath("synced")), played);
    }

    [Theory]
    [InlineData("--fly")]
    [InlineData("stray")]
    [InlineData("--size")]
    [InlineData("--size", "big")]
    [InlineData("--size", "800x")]
    [InlineData("--size", "10x10")]
    [InlineData("--size", "99999x720")]
    [InlineData("--seed", "1.5")]
    [InlineData("--seed", "99999999999")]
    [InlineData("--seed", "1", "--seed", "2")]
    [InlineData("--data-dir", "")]
    [InlineData("--data-dir", "--sede")]
    [InlineData("--cloud-dir", "")]
    public void A_bad_option_is_named_in_one_line(params string[] args)
    {
        Assert.Equal(ExitCode.BadOption, Run(args));

        Assert.Null(played);
        // Single fails on a second line, so the whole complaint must fit in the line that names
        // the option.
        Assert.Contains(args[0], Assert.Single(errors.ToString().TrimEnd().Split('\n')));
    }

    [Theory]
    [InlineData("--help", "--data-dir")]
    [InlineData("--help", "--cloud-dir")]
    [InlineData("--version", ".")]
    public void Questions_are_answered_without_starting_the_game(string option, string answer)
    {
        Assert.Equal(ExitCode.Success, Run(option));

        Assert.Null(played);
        Assert.Contains(answer, output.ToString());
    }

    /// <summary>
    /// The expected sizes are 1280x720 times the scale, held to nine tenths of the screen: at 1.5
    /// that would be 1920x1080, so 1728x972 is left. The last case stays at 640x360, though nine
    /// tenths would be 576x324.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1f, "1280x720")]
    [InlineData(3840, 2160, 2f, "2560x1440")]
    [InlineData(1920, 1080, 1.5f, "1728x972")]
    [InlineData(1280, 1024, 1f, "1152x648")]
    [InlineData(640, 480, 1f, "640x360")]
    public void The_default_size_follows_the_display_scale_within_the_screen(
        int width, int height, float scale, string expected) =>
        Assert.Equal(expected, WindowSize.DefaultFor(new(width, height), scale).ToString());

    int Run(params string[] args) => Options.Run(args, output, errors, options =>
    {
        played = options;
        return ExitCode.Success;
    });
}
