namespace Skarnwardens.Desktop;

/// <summary>The system lacks something that the game needs. The message is one line, meant for the player.</summary>
sealed class StartUpException(string message) : Exception(message);
