namespace Skarnwardens.Model;

/// <summary>The flash that shows where a blow lands.</summary>
enum HitEffectNum
{
    Tap,
    OtherTap,
    Sword,
    Punch,
    Bite,
    MagicStroke,
    Reflection,
}
