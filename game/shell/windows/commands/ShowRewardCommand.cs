namespace _ROOT.Scripts.Game.Zorvat.Shell;

//~ /// <summary>Scores a piece that was placed on an endless board.</summary>
//~ public sealed class ShowRewardCommand(FigureIsPutInHole signal, Lazy<ScoreReward> scoreReward) : LockableCommand
//~ {
//~     public override void Execute() => scoreReward.Value.GiveReward(signal.Coords);
//~ }
