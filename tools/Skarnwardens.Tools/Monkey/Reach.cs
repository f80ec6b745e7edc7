namespace Skarnwardens.Tools.Monkey;

/// <summary>What a person could touch on the screen as it stands.</summary>
static class Reach
{
    /// <summary>How much of a button's text, and how many of the objects that hold it, a description names.</summary>
    const int LongestText = 24, MostHolders = 3;

    /// <summary>The controls that are shown, enabled, on the screen and not covered at their centre.</summary>
    public static List<Control> Tappable(Host host)
    {
        var scenes = host.Scenes;
        scenes.Layout();
        var found = new List<Control>();
        Collect(scenes.Root, found);
        Collect(scenes.Persistent, found);
        found.RemoveAll(control => !Reaches(host, control));
        return found;
    }

    /// <summary>Whether a tap at the node's centre would reach it.</summary>
    public static bool IsReachable(Host host, Node node)
    {
        host.Scenes.Layout();
        return Reaches(host, node);
    }

    static bool Reaches(Host host, Node node)
    {
        if (!node.ActiveInHierarchy || node is Control { Enabled: false })
            return false;
        var centre = node.WorldCentre;
        return host.Screen.Shows(centre) && host.Scenes.HitTest(centre) is { } hit && hit.IsWithin(node);
    }

    /// <summary>Why a tap at the node's centre would not reach it; null if it would.</summary>
    public static string? Obstacle(Host host, Node node)
    {
        host.Scenes.Layout();
        if (!node.ActiveInHierarchy)
            return "hidden";
        if (node is Control { Enabled: false })
            return "disabled";
        if (!host.Screen.Shows(node.WorldCentre))
            return "off the screen";
        return host.Scenes.HitTest(node.WorldCentre) switch
        {
            null => "out of the pointer's reach",
            var hit when hit.IsWithin(node) => null,
            var hit => $"covered by {Describe(hit)}",
        };
    }

    /// <summary>The scroll views that can scroll, and whose centre the pointer reaches.</summary>
    public static List<ScrollView> Scrollable(Host host)
    {
        var found = new List<ScrollView>();
        foreach (var node in Shown(host.Scenes.Root).Concat(Shown(host.Scenes.Persistent)))
        {
            if (node is ScrollView { CanScroll: true } view && host.Screen.Shows(view.WorldCentre)
                && host.Scenes.HitTest(view.WorldCentre)?.IsWithin(view) == true)
                found.Add(view);
        }
        return found;
    }

    /// <summary>A short name of a control, with what holds it, for the log of moves.</summary>
    public static string Describe(Node node)
    {
        var name = node switch
        {
            TextButton { Text: { Length: > 0 } text } => $"{node.GetType().Name} \"{Shorten(text)}\"",
            _ when node.Name.Length > 0 => $"{node.GetType().Name} {node.Name}",
            _ => node.GetType().Name,
        };
        var holders = new List<string>();
        for (var parent = node.Parent; parent is not null && holders.Count < MostHolders; parent = parent.Parent)
        {
            if (parent.GetType() != typeof(Node))
                holders.Add(parent.GetType().Name);
        }
        return holders.Count == 0 ? name : $"{name} in {string.Join(" < ", holders)}";
    }

    static string Shorten(string text)
    {
        var line = text.ReplaceLineEndings(" ");
        return line.Length <= LongestText ? line : line[..LongestText] + "…";
    }

    static void Collect(Node node, List<Control> found)
    {
        foreach (var shown in Shown(node))
        {
            if (shown is Control control)
                found.Add(control);
        }
    }

    static IEnumerable<Node> Shown(Node node)
    {
        if (!node.Active || node.IsDestroyed)
            yield break;
        var stack = new Stack<Node>();
        stack.Push(node);
        while (stack.TryPop(out var next))
        {
            yield return next;
            foreach (var child in next.Children)
            {
                if (child.Active && !child.IsDestroyed)
                    stack.Push(child);
            }
        }
    }
}
