/*
 * Tells the kinds of peg apart; Green, being 0, is the default.
 */
namespace Pegvault.Game.State;

public enum PegKind
{
    Green,
    Golden,
    Prestige,
    Red,
    Rainbow,
    Bomb,
    Purple,
}
