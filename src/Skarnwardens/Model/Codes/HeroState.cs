namespace Skarnwardens.Model;

/// <summary>How far the player has come with a hero.</summary>
enum HeroState
{
    Locked,
    Available,
    StoryCompleted,

    /// <summary>The story was completed with the survival option.</summary>
    StorySurvived,
}
