/*
 * Keeps a number of points that the tester edits in a field, and on request passes it to the rank
 * system, stores it and refreshes the labels. The labels are also refreshed by RankUpdated, so
 * they follow changes made elsewhere.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Lets a tester add points to the rank.</summary>
public sealed class ScorePointsDebug : SignalView
{
    private const string PointsKey = "debug_score_points";

    private int points;

    public required TextField InputField { get; init; }
    public required Text Rank { get; init; }
    public required Text RankProgress { get; init; }

    [Inject] private IRankSystem RankSystem { get; set; } = null!;

    public void OnEndEdit(string text)
    {
        // Text that is no number keeps the last points, and "0" becomes 1; the field is then
        // rewritten to match.
        if (int.TryParse(text, out var typed)) points = Math.Max(1, typed);
        InputField.Value = $"{points}";
    }

    public void AddScorePoints()
    {
        RankSystem.UpRankProgress(points);
        // The number is stored only when it is used, so one that was typed but never added is
        // forgotten.
        StoredSettings.SetInt(PointsKey, points);
        UpdateView();
    }

    protected override void OnStart()
    {
        InputField.EditEnded += OnEndEdit;
        On<RankUpdated>(UpdateView);
        points = StoredSettings.GetInt(PointsKey, 200);
        InputField.Value = $"{points}";
        UpdateView();
    }

    private void UpdateView()
    {
        Rank.Value = $"Rank: {RankSystem.CurrentRankLevel}";
        RankProgress.Value = $"Progress:{RankSystem.CurrentRankProgress}/{RankSystem.CurrentRankProgressGoal}";
    }
}
