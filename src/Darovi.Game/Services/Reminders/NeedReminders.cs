namespace Darovi.Game;

/// <summary>When the player leaves the house, schedules the reminders that will call them back.</summary>
public sealed class NeedReminders : GameBehaviour
{
    /// <summary>Replaces all reminders, if they are allowed: for the first need to run out, for sickness, for a week away and for new items.</summary>
    public void ZakaziSveNotifikacije()
    {
        if (!Hub.notifDozvojene) return;
        Hub.OtkaziNotifikacije();
        var (forecast, now) = (One<KontrolaEnergija>().Forecast, TimeOnly.FromDateTime(Time.Wall.DateTime));
        if (ReminderPlan.FirstNeed(forecast, now) is { } first) Post(first);
        Post(ReminderPlan.Sickness(forecast));
        Post(ReminderPlan.AfterAWeek);
        if (Catalogue.All.Any(category => category.NewItems(Prefs, App.Level).Any())) Post(ReminderPlan.NewItems(now));
    }

    /// <summary>Schedules the reminder for ten days away.</summary>
    public void ZakaziNotifikacijuZaDesetDana() => Post(ReminderPlan.AfterTenDays);

    protected override void OnPause() => ZakaziSveNotifikacije();

    void Post(Reminder reminder) =>
        One<NotificationController>().ScheduleNotification(Texts[new TextKey("Notifikacije", Chance.Pick(reminder.Texts))], reminder.Delay, reminder.Id);
}
