namespace Darovi.Game;

/// <summary>Schedules the reminders that call the player back. The needs model asks for them as the player leaves.</summary>
public sealed class NeedReminders(App app)
{
    const int Hour = 3600;

    TimeOnly Now => TimeOnly.FromDateTime(app.Stage.Time.Wall.DateTime);

    /// <summary>Replaces all reminders, if they are allowed: for the first need to run out, for sickness, for a week away and for new items.</summary>
    public void ZakaziSveNotifikacije(Vitals needs, NeedRates rates, bool asleep)
    {
        if (!app.Hub.notifDozvojene) return;
        app.Hub.OtkaziNotifikacije();
        var forecast = new NeedForecast(
            Tired: needs[Need.Sleep] * rates.SleepFalls,
            Hungry: needs[Need.Food] * rates.FoodFalls,
            Toilet: needs[Need.Bladder] * rates.BladderFalls,
            Bored: needs[Need.Fun] * rates.FunFalls,
            Dirty: 2 * needs[Need.Cleanliness] * rates.BladderFalls,
            DirtyTeeth: needs[Need.Teeth] * Hour,
            Sick: needs[Need.Health] * Hour,
            Rested: asleep ? needs.Lack(Need.Sleep) * rates.SleepRises : null);
        if (ReminderPlan.FirstNeed(forecast, Now) is { } first) Post(first);
        Post(ReminderPlan.Sickness(forecast));
        Post(ReminderPlan.AfterAWeek);
        if (NEWITEMS) Post(ReminderPlan.NewItems(Now));
    }

    /// <summary>Schedules the reminder for ten days away.</summary>
    public void ZakaziNotifikacijuZaDesetDana() => Post(ReminderPlan.AfterTenDays);

    void Post(Reminder reminder)
    {
        string text = app.Texts[new TextKey("Notifikacije", app.Stage.Chance.Pick(reminder.Texts))];
        app.Stage.One<NotificationController>().ScheduleNotification(text, reminder.Delay, reminder.Id);
    }
}
