/*
 * Builds the gallery command and runs it. Create declares the folder argument and the options, and
 * the command's action hands the parsed values to Render. Render picks shots by the start of their
 * names, then sets up a stage for one shot at a time, captures it and saves the picture as a PNG
 * named after the shot. Sizes and language codes are checked while parsing, so a bad one ends as a
 * parse error before any rendering.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Skarnwardens.Tools.Gallery;

/// <summary>Renders every screen of the game to a PNG file.</summary>
static class GalleryCommand
{
    const int LongestSide = 8192;
    static readonly (int Width, int Height) UsualSize = (1920, 1080);

    public static Command Create()
    {
        var codes = string.Join(", ", LangCode.All.Select(each => each.Code));
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "The folder for the pictures." };
        // Nullable, so that a missing option reads as null and falls back to UsualSize, not to a
        // size of 0 by 0.
        var size = new Option<(int Width, int Height)?>("--size")
        {
            Description = $"The size in pixels; {UsualSize.Width}x{UsualSize.Height} unless given.",
            HelpName = "WxH",
            Arity = ArgumentArity.ExactlyOne,
            CustomParser = ParseSize,
        };
        var only = new Option<string>("--only")
        {
            Description = "Only the shots whose names start with this.",
            HelpName = "PREFIX",
        };
        var language = new Option<string>("--lang")
        {
            Description = $"The language's code: {codes}; {LangCode.English.Code} unless given.",
            HelpName = "CODE",
        };
        language.Validators.Add(given =>
        {
            // A missing option gives null and passes. The comparison is exact, so a code in other
            // letter case is refused.
            if (given.GetValue(language) is { } code && LangCode.All.All(each => each.Code != code))
                given.AddError($"--lang takes one of {codes}.");
        });
        var command = new Command("gallery", "Render every screen to PNG.") { folder, size, only, language };
        command.SetAction(given => Render(
            given.GetRequiredValue(folder), given.GetValue(size) ?? UsualSize, given.GetValue(only) ?? "",
            given.GetValue(language)));
        return command;
    }

    static int Render(DirectoryInfo folder, (int Width, int Height) size, string prefix, string? language)
    {
        // An empty prefix matches every name, so the whole gallery is rendered when --only is
        // missing. The match is case-sensitive.
        var shots = Shot.All.Where(shot => shot.Name.StartsWith(prefix, StringComparison.Ordinal)).ToList();
        if (shots.Count == 0)
        {
            Console.Error.WriteLine($"No shot's name starts with \"{prefix}\".");
            return 1;
        }
        folder.Create();
        foreach (var shot in shots)
        {
            // The picture and then the stage are disposed at the end of each pass, before the next
            // shot is set up.
            using var stage = shot.SetUp(size.Width, size.Height, language);
            using var picture = stage.Host.Capture();
            var path = Path.Combine(folder.FullName, shot.Name + ".png");
            picture.SavePng(path);
            Console.WriteLine(path);
        }
        return 0;
    }

    /// <summary>
    /// Needs exactly two parts around a lower-case x: 1280x720 gives (1280, 720), while 1280X720,
    /// 1280x and 0x720 add the error. Reading Tokens[0] relies on the option's arity of exactly
    /// one.
    /// </summary>
    static (int, int)? ParseSize(ArgumentResult given)
    {
        if (given.Tokens[0].Value.Split('x') is [var left, var right] && Pixels(left) is { } width
            && Pixels(right) is { } height)
            return (width, height);
        given.AddError($"--size takes a width and a height of 1 to {LongestSide} pixels, such as 1280x720.");
        return null;
    }

    static int? Pixels(string text) => int.TryParse(text, out var pixels) && pixels is > 0 and <= LongestSide
        ? pixels
        : null;
}
