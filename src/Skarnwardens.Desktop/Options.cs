/*
 * Turns the command line into an Options record and the program's exit code. Each option has a
 * parser that either returns a value or goes through Reject, which records an error on the parse
 * result. Run looks at those errors before anything else, so the play callback gets only values
 * that its parsers accepted. Help and version requests are carried out by the library and never
 * reach the callback.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Skarnwardens.Desktop;

/// <summary>What the command line asks for. Null stands for an option that was not given.</summary>
sealed record Options(string? DataDir, WindowSize? Size, int? Seed, bool Debug = false, string? CloudDir = null)
{
    /// <summary>
    /// Answers <c>--help</c>, <c>--version</c> and bad options itself, and calls <paramref name="play"/> for the rest.
    /// </summary>
    /// <returns>The exit code.</returns>
    public static int Run(string[] args, TextWriter output, TextWriter errors, Func<Options, int> play)
    {
        // No option sets a default, so one that is absent yields null, or false for the debug
        // switch.
        var dataDir = new Option<string?>("--data-dir")
        {
            HelpName = "folder",
            Description = "Keep the saved game in this folder, not in the user's data folder",
            CustomParser = ParseFolder,
        };
        var cloudDir = new Option<string?>("--cloud-dir")
        {
            HelpName = "folder",
            Description = "Keep the cloud save in this folder, such as one that is synchronised between machines "
                + "(default: cloud in the data folder)",
            CustomParser = ParseFolder,
        };
        var size = new Option<WindowSize?>("--size")
        {
            HelpName = "WxH",
            Description = "Open the window at this size, such as 1280x720",
            CustomParser = ParseSize,
        };
        var seed = new Option<int?>("--seed")
        {
            HelpName = "number",
            Description = "Seed the dice and all other chance, to make a run repeatable",
            CustomParser = ParseSeed,
        };
        var debug = new Option<bool>("--debug") { Description = "Show the button of the frame-rate overlay" };
        var command = new RootCommand($"{Product.Name}, a fantasy role-playing game") { dataDir, cloudDir, size, seed, debug };
        // RootCommand brings directives of its own; without this, a bracketed word such as
        // [suggest] would be acted on.
        command.Directives.Clear();

        // With no replacer, an argument that starts with @ stays plain text instead of being read
        // as the name of a response file.
        var parsed = command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        // Only the first error is printed, to keep the answer to one line.
        if (parsed.Errors is [var error, ..])
        {
            errors.WriteLine($"{error.Message} See --help.");
            return ExitCode.BadOption;
        }

        // The command has no action of its own, so a null action means that neither help nor
        // version was asked for.
        return parsed.Action is null
            ? play(new Options(
                parsed.GetValue(dataDir), parsed.GetValue(size), parsed.GetValue(seed), parsed.GetValue(debug),
                parsed.GetValue(cloudDir)))
            : parsed.Invoke(new InvocationConfiguration { Output = output, Error = errors });
    }

    // Something that looks like the next option means that the folder was forgotten.
    static string? ParseFolder(ArgumentResult argument) =>
        argument.Tokens[0].Value is var text && !string.IsNullOrWhiteSpace(text) && !text.StartsWith('-')
            ? Path.GetFullPath(text)
            : Reject<string?>(argument, "a folder");

    static WindowSize? ParseSize(ArgumentResult argument) =>
        WindowSize.Parse(argument.Tokens[0].Value)
        ?? Reject<WindowSize?>(argument, $"a size from {WindowSize.Smallest} to {WindowSize.Largest}");

    /// <summary>
    /// Negative seeds are allowed. 2147483647 passes, but 2147483648 overflows, so TryParse fails
    /// and the text is rejected.
    /// </summary>
    static int? ParseSeed(ArgumentResult argument) =>
        int.TryParse(argument.Tokens[0].Value, CultureInfo.InvariantCulture, out var seed)
            ? seed
            : Reject<int?>(argument, "a whole number of at most 32 bits");

    /// <summary>
    /// The returned default is null for the nullable types used here, and it goes no further: the
    /// added error makes Run stop before it reads any value.
    /// </summary>
    static T? Reject<T>(ArgumentResult argument, string wanted)
    {
        // The cast holds because these parsers belong to options; the argument of a command would
        // have a different parent.
        var option = ((OptionResult)argument.Parent!).Option;
        argument.AddError($"Option '{option.Name}' needs {wanted}, not '{argument.Tokens[0].Value}'.");
        return default;
    }
}
