/*
 * Keys for the texts that screens and how-tos hand to Words.Label; the values count up from 0, so
 * an entry inserted midway shifts the number of those behind it.
 */
namespace Darovi.Game;

/// <summary>The entries of the "MiniIgrice" text table, in its order.</summary>
public enum ArcadeText
{
    Paused, RunOver, Score, Best,
    SmashTap, SmashAvoid, Play,
    FlappyTap, SnakeSteer,
    JumpSteer, JumpClimb, JumpAvoid, JumpCollect,
    SpikesAvoid, TapToPlay,
    WatchOutTap, WatchOutGoal, WatchOutRight, WatchOutLeft,
    Easy, Medium, Hard, Wins, Expert, Draw, Ok,
    ReviveTitle, ReviveOffer, Yes, No, SnakeRewind,
    MonkeysThrow, MonkeysAim, MonkeysAvoid,
    OneMoreTry, NewBest,
    Games, TicTacToe, Smash, Monkeys, Jump, Spikes, Flappy, WatchOut, Snake, RockPaperScissors,
}
