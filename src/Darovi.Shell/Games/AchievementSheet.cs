/*
 * Builds the scrolling page of achievements and the short notice that LocalGames floats when one
 * is earned. Build reads each step count from the profile, caps it at the target, sorts by the
 * share done and turns each result into a Row. Both are fresh node trees made from shared
 * drawings, so an open page shows the counts as they were when it was built.
 */
namespace Darovi.Shell;

/// <summary>The list of achievements, earned ones first, and the notice of a new one.</summary>
static class AchievementSheet
{
    /// <summary>
    /// NoticeSeconds sets both the notice's life and its scaling, which follows min(t, 3 - t) /
    /// 0.35: it grows over the first 0.35 seconds and shrinks over the last 0.35.
    /// </summary>
    const float RowHeight = 1.18f, ListHeight = 8.15f, NoticeSeconds = 3;

    static readonly Drawing Earned = Ui.Well(510, 106, Cream), Open = Ui.Well(510, 106), Notice = Ui.Lozenge(DeepFur, 330, 66);
    static readonly Drawing Tick = Ui.Disc(Leaf, 19, Icons.Check), Lock = Ui.Icon(Icons.Lock, 16, Steel);

    public static Node Build(PlayerProfile profile)
    {
        // The cap lets a plain equality test mean earned: 14 steps towards a target of 10 count as
        // 10, and no share exceeds 1.
        var progress = Achievement.All.Select(known => (Achievement: known, Steps: Math.Min(profile.StepsOf(known.Id), known.Target))).ToList();
        // The cast keeps the share from being cut to a whole number: 3 of 10 gives 0.3 and goes
        // ahead of 1 of 5. The sort is stable, so equal shares stay in index order. Rows hang down
        // from the list's top by their centres, at -0.59, -1.77 and so on.
        var rows = progress.OrderByDescending(line => (float)line.Steps / line.Achievement.Target)
            .Select((line, i) => Row(line.Achievement, line.Steps).At(0, -RowHeight * (i + 0.5f)));
        int earned = progress.Count(line => line.Steps == line.Achievement.Target);
        return ScreenFrame.Build("AchievementsSheet", new ListSheet(), UiText.Achievements, Sky, ListSheet.CloseButton,
            Emblems.Trophy.ToNode().Scaled(0.5f).At(-0.75f, 3.55f),
            Ui.Text(new($"{earned} / {progress.Count}", Ui.Letters(30, 150))).At(0.3f, 3.55f),
            ScrollList.Build(2 * Ui.Edge, ListHeight, RowHeight * progress.Count + 0.15f, new Node().With(rows)).At(0, ListHeight / 2 - Ui.Top));
    }

    /// <summary>Pops up where it stands, stays a moment and shrinks away, so that it never sweeps over the buttons on its way.</summary>
    public static Node Announcement(Achievement achievement) => new Node("AchievementNotice")
    {
        new UgasiSe(NoticeSeconds),
        new Motion((node, t) => node.Scaled(float.Lerp(0.01f, 1, Ease.Pop(Math.Min(t, NoticeSeconds - t) / 0.35f)))),
        new Speaker(UiSounds.Unlocked) { PlaysAtOnce = true, Volume = 0.6f },
        Notice.ToNode().At(0.2f, 0),
        achievement.Badge.ToNode().Scaled(0.85f).At(-1.3f, 0),
        Words.Label(achievement.Name, Ui.Letters(24, 250, 58)).At(0.48f, 0),
    }.InReadingOrder();

    /// <summary>
    /// Expects steps already capped at the target; a larger count would show as not earned.
    /// </summary>
    static Node Row(Achievement achievement, int steps)
    {
        bool earned = steps == achievement.Target;
        var bar = new Sprite(ServiceArt.BarFill) { Reveal = new(default, new((float)steps / achievement.Target, 1)) };
        return new Node(achievement.Id)
        {
            new Sprite(earned ? Earned : Open),
            achievement.Badge.ToNode().Scaled(0.9f).At(-2, 0).Tinted(earned ? White : Steel.Lighter(0.4f).Alpha(0.6f)),
            Words.Label(achievement.Name, Ui.Print(24, 330) with { Align = Align.Start }).At(0.25f, 0.3f),
            Words.Label(achievement.GoalText, Ui.Print(18, 330) with { Align = Align.Start, Fill = Slate }).At(0.25f, 0.01f),
            new Node { new Sprite(ServiceArt.BarTrack), bar }.TurnedWithReading().At(-0.4f, -0.29f),
            Ui.Text(new($"{steps} / {achievement.Target}", Ui.Print(18, 110) with { Align = Align.Start })).At(1.3f, -0.29f),
            (earned ? Tick : Lock).ToNode().At(2.17f, 0),
        }.InReadingOrder();
    }
}
