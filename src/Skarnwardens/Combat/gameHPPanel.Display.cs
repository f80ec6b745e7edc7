/*
 * Drives the fighters' health panel and the countdown of a timed fight. addPersData and addMobData
 * fill in the fixed parts, then updateData, run once a frame, glides the bars, rewrites texts that
 * changed and advances the clock while it is active. The text fields alternate between names and
 * numbers through showName and showNameTimer, and removeMobData brings the names back.
 */
using System.Globalization;

namespace Skarnwardens.Combat;

// The fighters' names, levels and bars, and the leprechaun's clock.
sealed partial class gameHPPanel
{
    const float NameSeconds = 2;
    const float LeprechaunSeconds = 10;

    /// <summary>In whole bars a second.</summary>
    const float BarSpeed = 1;

    MobControll? mobScr;
    string persName = "";
    bool showName = true;
    /// <summary>
    /// While above 0 it runs down in updateData, and on reaching 0 it flips showName once: to
    /// numbers after a fight's opening, back to names after a click.
    /// </summary>
    float showNameTimer;
    int lastPersLevel = -1;
    float clockTime;
    /// <summary>
    /// Time spent in the clock's current second; clockTime holds what was left when that second
    /// began.
    /// </summary>
    float curClockTimeSec;

    /// <summary>What the name fields were last written from, so that no text is built while nothing changes.</summary>
    (bool Names, int Hp, int MaxHp, int Monster)? written;

    HealthPanelView View => game.obj.hpPanel;

    PersSpriteChange Hero => game.pSpriteScr;

    public void addPersData()
    {
        View.HeroButton.Clicked += clickPanel;
        ChangePersName();
        ShowHeroLevel();
        ChangeExpLine();
    }

    /// <summary>
    /// Names show for the first two seconds, then updateData turns them to numbers. Health starts
    /// from 0, so the bar is seen to fill.
    /// </summary>
    public void addMobData(MobControll monster)
    {
        (mobScr, showNameTimer) = (monster, NameSeconds);
        View.ShowsMonster = true;
        View.Monster.Level.Text = Plain(monster.mobLevel);
        View.Monster.Health.Reset(0);
        View.Monster.Line.Active = monster.maxDef > 0;
        View.BossMark.Active = game.FightCell is CellType.Captain or CellType.Boss or CellType.TreasureKeeper;
        ShowNames();
    }

    /// <summary>The names stay: a timer left running by a quick kill would show numbers until the next fight.</summary>
    public void removeMobData()
    {
        (mobScr, showNameTimer) = (null, 0);
        View.ShowsMonster = View.BossMark.Active = false;
        View.Monster.Health.Value = View.Monster.Line.Value = 0;
        View.Monster.Level.Text = "";
        ShowNames();
    }

    /// <summary>
    /// Armour is shown in place of health while any is left: 30 armour over 100 health reads 30,
    /// and 100 once the armour is gone. The names themselves are not part of the compared state, so
    /// whoever changes one must set written to null first.
    /// </summary>
    public void changeHPNums()
    {
        var monsterLeft = mobScr is null ? 0 : mobScr.def > 0 ? mobScr.def.Truncate() : mobScr.hp;
        var now = (showName, Hp: Hero.hp.Truncate(), MaxHp: Hero.maxHp.Truncate(), monsterLeft);
        if (written == now)
            return;
        written = now;
        View.Hero.Health.Text = showName ? persName : $"{Plain(now.Hp)}/{Plain(now.MaxHp)}";
        View.Monster.Health.Text = mobScr is null ? "" : showName ? mobScr.mobName : Plain(monsterLeft);
    }

    public void ChangeExpLine() => View.Hero.Line.Value = Share(GSave.persData.exp, GSave.persData.expNeeded);

    public void ChangePersName()
    {
        (persName, written) = (ContentText.RankName(GSave.globalData.rank), null);
        changeHPNums();
    }

    public void updateData()
    {
        if (showNameTimer > 0 && (showNameTimer -= Time.Delta) <= 0)
            showName = !showName;
        changeHPNums();
        Glide(View.Hero.Health, Share(Hero.hp, Hero.maxHp));
        // Glide returns true once the bar has arrived, so the armour bar moves only while the
        // health bar is at its target.
        if (mobScr is not null && Glide(View.Monster.Health, Share(mobScr.hp, mobScr.maxHp)))
            Glide(View.Monster.Line, Share(mobScr.def, mobScr.maxDef));
        ShowHeroLevel();
        if (game.obj.clock.Active)
            RunClock();
    }

    public void StartClock()
    {
        (game.obj.clock.Active, clockTime) = (true, LeprechaunSeconds);
        startClockTime();
    }

    static string Plain(int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>A bar's filled share. One whose maximum is 0, as a monster's without armour, is empty.</summary>
    public static float Share(float value, float most) => most > 0 ? Math.Clamp(value / most, 0, 1) : 0;

    /// <summary>Moves a bar toward its target, and tells whether it is there.</summary>
    static bool Glide(Bar bar, float target)
    {
        bar.Value = Easing.Approach(bar.Value, target, BarSpeed * Time.Delta);
        return bar.Value == target;
    }

    void ShowNames()
    {
        (showName, written) = (true, null);
        changeHPNums();
    }

    /// <summary>
    /// Ignored while numbers are shown or a timer is running, so a click cannot cut short a fight's
    /// opening names.
    /// </summary>
    void clickPanel()
    {
        if (!showName || showNameTimer > 0)
            return;
        (showName, showNameTimer) = (false, NameSeconds);
        changeHPNums();
    }

    void ShowHeroLevel()
    {
        if (lastPersLevel == (int)GSave.persData.level)
            return;
        lastPersLevel = (int)GSave.persData.level;
        View.Hero.Level.Text = Plain(lastPersLevel);
    }

    void startClockTime()
    {
        curClockTimeSec = 0;
        game.obj.clock.StartSecond((int)MathF.Round(clockTime));
    }

    /// <summary>
    /// Runs the countdown second by second and carries any overshoot along: if the first second
    /// ends at 1.02, 8.98 remain and the clock shows 9. The last step may be shorter than a second,
    /// hence the Math.Min.
    /// </summary>
    void RunClock()
    {
        if (!game.fightStart)
            StopClock();
        else if (curClockTimeSec < Math.Min(1, clockTime))
            game.obj.clock.ShowProgress(curClockTimeSec += Time.Delta);
        else if ((clockTime -= curClockTimeSec) > 0)
            startClockTime();
        else
            StopClock();
    }

    /// <summary>
    /// With both fighters alive the leprechaun has escaped; if either is dead or the monster is
    /// already removed, the clock just disappears.
    /// </summary>
    void StopClock()
    {
        game.obj.clock.Active = false;
        if (mobScr is { hp: > 0 } && Hero.hp > 0)
            game.fightScr.FixEndFight(FightEnd.LeprechaunEscaped);
    }
}
