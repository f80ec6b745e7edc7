using Skarnwardens.Adventure;

namespace Skarnwardens.Combat;

/// <summary>A creature that joins any fight as soon as it stands still, and cannot be hurt.</summary>
abstract class Pet(Game game) : Node, ICreature
{
    protected readonly Game game = game;

    Vector2 goal;

    public int powerMin { get; protected set; }

    public int powerMax { get; protected set; }

    public bool useCrit { get; set; }

    /// <summary>It is attacking.</summary>
    public bool fight { get; protected set; }

    public bool IsMoving { get; private set; }

    protected abstract float runSpeed { get; }

    protected DamageColor colorT => useCrit ? DamageColor.Red : DamageColor.White;

    public virtual void PetUpdate()
    {
        if (IsMoving && Approach(goal))
        {
            IsMoving = false;
            Arrive();
        }
        if (!game.fightStart || fight || IsMoving)
            return;
        fight = true;
        PlayAttack();
    }

    protected abstract void PlayAttack();

    protected abstract void PlayIdle();

    protected abstract void Arrive();

    protected void MoveTo(Vector2 place)
    {
        (goal, IsMoving, fight) = (place, true, false);
        PlayIdle();
    }

    /// <summary>Takes this frame's step, and tells whether that was the last.</summary>
    protected bool Approach(Vector2 place)
    {
        var step = runSpeed * Time.Delta;
        Position = new Vector2(Easing.Approach(X, place.X, step), Easing.Approach(Y, place.Y, step));
        return Position == place;
    }

    /// <summary>An attack that has begun is played out, even after the fight.</summary>
    protected void AttackEnd()
    {
        if (game.fightStart)
            return;
        fight = false;
        PlayIdle();
    }
}
