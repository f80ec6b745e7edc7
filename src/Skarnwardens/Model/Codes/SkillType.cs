namespace Skarnwardens.Model;

/// <summary>How a skill is learned and used.</summary>
enum SkillType
{
    /// <summary>Learned in the grid and used from the skill bar.</summary>
    Active,

    /// <summary>Learned in the grid and always at work.</summary>
    Passive,

    /// <summary>Passive, and learned by doing what it improves.</summary>
    LearnedByUse,
}
