/*
 * Checks the arithmetic that decides when a reminder arrives and which need it speaks of. The
 * tests hand plain numbers to ReminderPlan's static methods, with no game running, so each row
 * stands alone. Delays are in seconds.
 */
namespace Darovi.Tests;

public class ReminderPlanTests
{
    /// <summary>
    /// Arrivals lie between nine and ten at night, and "1." marks the next day. At 20:15:10 a delay
    /// of 7200 would end at 22:15:10, so it moves to nine the next morning.
    /// </summary>
    [Theory]
    [InlineData("14:00:00", 600, "14:10:00")]
    [InlineData("14:00:00", 0, "14:01:00")] // An empty need waits a minute.
    [InlineData("14:00:00", -7200, "14:01:00")]
    [InlineData("21:30:00", 2400, "1.09:10:00")] // The hour passes the window, and the minutes carry it past ten.
    [InlineData("21:00:00", 3599, "21:59:59")]
    [InlineData("21:59:30", 0, "1.09:00:30")]
    [InlineData("20:15:10", 7200, "1.09:00:00")]
    [InlineData("23:10:00", 0, "1.09:00:00")]
    [InlineData("12:00:00", 86400, "1.09:00:00")]
    [InlineData("08:15:00", 1800, "09:00:00")]
    [InlineData("08:59:30", 0, "09:00:30")]
    [InlineData("02:20:00", 28800, "10:20:00")]
    public void A_need_reminder_arrives_in_the_daytime(string now, int delay, string arrives) =>
        Assert.Equal(TimeSpan.Parse(arrives), TimeSpan.Parse(now) + TimeSpan.FromSeconds(ReminderPlan.WithinTheDay(delay, TimeOnly.Parse(now))));

    /// <summary>
    /// The smallest number speaks, and among toilet, bored and dirty a tie goes to the earlier one.
    /// With all three at 800 the text is 15; with only bored and dirty at 800 it is bored's set.
    /// </summary>
    [Theory]
    [InlineData(1600, 600, 800, 1000, 800, 9000, null, "2 10")]
    [InlineData(600, 600, 600, 600, 600, 9000, null, "4")]
    [InlineData(600, 600, 600, 600, 600, 0, null, "2 10")]
    [InlineData(600, 700, 700, 700, 700, 0, null, null)]
    [InlineData(900, 900, 800, 800, 800, 9000, null, "15")]
    [InlineData(900, 900, 900, 800, 800, 9000, null, "0 1 12 13")]
    [InlineData(900, 900, 900, 900, 800, 9000, null, "5")]
    [InlineData(0, 0, 0, 0, 0, 0, 500, "3")]
    public void The_need_that_runs_out_first_speaks(int tired, int hungry, int toilet, int bored, int dirty, int teeth, int? rested, string? texts)
    {
        var reminder = ReminderPlan.FirstNeed(new(tired, hungry, toilet, bored, dirty, teeth, Sick: 0, rested));
        Assert.Equal(texts, reminder is null ? null : string.Join(' ', reminder.Texts));
    }

    /// <summary>
    /// From six, two hours would end at eight, so the wait grows to three; from twenty they would
    /// end at 22, so it grows to thirteen, which is nine the next morning.
    /// </summary>
    [Theory]
    [InlineData(6, 3)]
    [InlineData(7, 2)]
    [InlineData(19, 2)]
    [InlineData(20, 13)]
    public void New_items_are_announced_two_hours_later_or_in_the_morning(int hour, int hoursLater) =>
        Assert.Equal(hoursLater * 3600, ReminderPlan.NewItems(new(hour, 0)).Delay);
}
