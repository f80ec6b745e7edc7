/*
 * Keeps step and progress in alternating positions, the step at the even one, so a skill's place
 * finds both without a table.
 */
namespace Skarnwardens.Model;

/// <summary>Learning by use: each use adds the step to the progress, and a progress of 100 raises the skill.</summary>
sealed class PassiveLearning() : StoredList<float>([10, 0, 20, 0, 10, 0, 20, 0, 0.01f, 0, 10, 0, 20, 0])
{
    public ref float diceStep => ref values[0];
    public ref float diceProgress => ref values[1];
    public ref float lepStep => ref values[2];
    public ref float lepProgress => ref values[3];
    public ref float mineStep => ref values[4];
    public ref float mineProgress => ref values[5];
    public ref float lockStep => ref values[6];
    public ref float lockProgress => ref values[7];
    /// <summary>
    /// At 0.01 a use, 100 takes about 10,000 uses, against 10 uses for a step of 10.
    /// </summary>
    public ref float comboStep => ref values[8];
    public ref float comboProgress => ref values[9];
    public ref float cardStep => ref values[10];
    public ref float cardProgress => ref values[11];
    public ref float questStep => ref values[12];
    public ref float questProgress => ref values[13];

    public float Step(SkillId skill) => values[2 * skill.PlaceAmongLearnedByUse];

    /// <summary>
    /// Returned by reference so that a caller can add to it in place: place 3 gives position 7,
    /// which is lockProgress.
    /// </summary>
    public ref float Progress(SkillId skill) => ref values[2 * skill.PlaceAmongLearnedByUse + 1];
}
