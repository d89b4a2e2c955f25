using Pegvault.Game.Board.Levels;
using Pegvault.Game.Board.Views;
using Pegvault.Game.Goals;
using Pegvault.Game.State;
using Pegvault.Platform;
using Pegvault.Platform.Physics;
using Pegvault.Platform.Timing;

namespace Pegvault.Game.Board.Pegs;

/// <summary>
/// What a peg does: rolls its kind when it is laid, counts its first hit by a ball of an origin layer, may start a
/// rush or rainbow buffs, pops and leaves, and reports the board clear when it was the last. It pays nothing itself.
/// </summary>
public sealed class PegRules
{
    readonly GameState state;
    readonly PegPools pools;
    readonly BuffRoutines buffs;
    readonly BoardEffects effects;
    readonly Dice dice;
    readonly Challenges challenges;
    readonly Achievements achievements;

    // Every hit starts one, so those that have ended wait here for the next.
    readonly Stack<PegHit> idleHits = new();

    public PegRules(
        GameState state,
        PegPools pools,
        BuffRoutines buffs,
        BoardEffects effects,
        Dice dice,
        Challenges challenges,
        Achievements achievements
    )
    {
        (this.state, this.pools, this.buffs, this.effects, this.dice) = (state, pools, buffs, effects, dice);
        (this.challenges, this.achievements) = (challenges, achievements);
    }

    /// <summary>The last peg of the board has had its first hit. The counters are already back at 0.</summary>
    public event Action? BoardCleared;

    BoardCounters Board => state.Board;

    /// <summary>A layout point of a board: a marker, and on it a peg that rolls its kind and counts itself.</summary>
    public Peg Lay(Vector2 at)
    {
        pools.TakeMarker().Position = at;
        var peg = pools.TakePeg();
        peg.Place(at);
        (peg.IsBoardClearned, peg.HitPeg) = (false, false);
        peg.Become(PegKindRoll.Roll(state.Prestige, state.Stats, dice));
        Board.TotalPegs++;
        peg.Collider.Enabled = true;
        peg.Scale = 1;
        return peg;
    }

    /// <summary>A contact with the peg's collider.</summary>
    public void OnContact(Peg peg, Body body)
    {
        if (peg.HitPeg || !CollisionLayers.CountsHits(body.Layer))
            return;
        SetStats(peg);
        var hit = idleHits.TryPop(out var idle) ? idle : new PegHit(this);
        hit.Peg = peg;
        peg.Hitting = peg.Start(hit);
        achievements.CheckPegACH();
    }

    void SetStats(Peg peg)
    {
        var stats = state.Stats;
        stats.PegsHit(peg.Kind)++;
        switch (peg.Kind)
        {
            case PegKind.Golden:
                Board.BoardClearGoldHit++;
                challenges.Report(ChallengeGroup.GoldenPegHits);
                if (state.Prestige.Has(Perks.GoldRush) && !state.Buffs[Buff.GoldRush])
                    if (dice.Chance(TreeConstants.GoldRushChance))
                        buffs.StartGoldRush();
                break;
            case PegKind.Prestige:
                Board.BoardClearPrestigeHit++;
                if (state.Prestige.Has(Perks.PrestigeRush) && !state.Buffs[Buff.PrestigeRush])
                    if (dice.Chance(TreeConstants.PrestigeRushChance))
                        buffs.StartPrestigeRush();
                break;
            case PegKind.Rainbow:
                buffs.RainbowPegAudio();
                if (state.Prestige.Has(Perks.AllRainbowBuffs))
                    foreach (var buff in Buffs.Rainbow)
                        buffs.StartRainbowBuff(buff);
                else
                    buffs.StartRainbowBuff((Buff)dice.Range(1, 5));
                break;
        }
        stats.TotalPegsHit++;
    }

    void HitPegAndAnim(Peg peg)
    {
        peg.HitPeg = true;
        peg.Play(Peg.PegHitAnim);
        effects.PegPop(peg.Position, peg.Kind);
        peg.Collider.Enabled = false;
        Board.TotalPegsHit++;
        if (Board.TotalPegsHit == Board.TotalPegs && !peg.IsBoardClearned)
        {
            peg.IsBoardClearned = true;
            WaitForClearedBoard();
        }
    }

    /// <summary>A peg's first hit: it pops, and leaves the board when its clip has played.</summary>
    sealed class PegHit(PegRules rules) : Routine
    {
        bool popped;

        public Peg? Peg { get; set; }

        protected override void OnStarted() => popped = false;

        protected override Wait? Step()
        {
            var peg = Peg!;
            if (!popped)
            {
                popped = true;
                rules.HitPegAndAnim(peg);
            }
            if (peg.IsPlaying)
                return Wait.NextTick;
            peg.Hitting = null;
            rules.pools.Return(peg);
            return null;
        }

        protected override void OnEnded()
        {
            Peg = null;
            rules.idleHits.Push(this);
        }
    }

    void WaitForClearedBoard()
    {
        Board.ResetPegs();
        BoardCleared?.Invoke();
        state.Stats.TotalBoardsCleared++;
    }
}
