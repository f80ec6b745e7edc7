using Skarnwardens.Towns;

namespace Skarnwardens.Adventure;

// The learning grid and the skill rows, two tabs of the hero screen.
sealed partial class Game
{
    public LearningGrid learningGrid { get; private set; } = null!;

    public SkillRows skillRows { get; private set; } = null!;

    partial void WireHeroScreenTabs()
    {
        learningGrid = new LearningGrid(this, obj.learnInfo, obj.fastLearnWindow);
        skillRows = new SkillRows(this);
        invShop.SkillsTab = skillRows;
        invShop.LearningTab = learningGrid;
        invShop.LearningGridNeeded += learningGrid.GenerateIfEmpty;
    }
}
