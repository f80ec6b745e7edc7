namespace Skarnwardens.Model;

/// <summary>Whether a one-time hint is still to be shown.</summary>
enum HintState
{
    None,
    Pending,
    Seen,
}
