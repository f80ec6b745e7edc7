namespace Skarnwardens.Model;

/// <summary>How far the player has come with a secret key.</summary>
enum KeyState
{
    NotFound,
    Found,
    Solved,
}
