namespace Skarnwardens.Model;

/// <summary>Whether the frame loop owes a save.</summary>
enum SaveRequest
{
    Idle = -2,
    Requested = -1,
}
