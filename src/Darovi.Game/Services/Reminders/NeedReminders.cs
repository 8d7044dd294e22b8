namespace Darovi.Game;

/// <summary>When the player leaves the house, schedules the reminders that will call them back.</summary>
public sealed class NeedReminders : GameBehaviour
{
    NeedForecast Forecast => One<KontrolaEnergija>().Forecast;

    TimeOnly Now => TimeOnly.FromDateTime(Time.Wall.DateTime);

    /// <summary>Replaces all reminders, if they are allowed.</summary>
    public void ZakaziSveNotifikacije()
    {
        if (!Hub.notifDozvojene) return;
        ZakaziNotifikacije();
        ZakaziNotifikacijuBolestan();
        ZakaziNotifikacijuZaSedamDana();
        ZakaziNotifikacijuStvari();
    }

    /// <summary>Schedules the reminder for ten days away.</summary>
    public void ZakaziNotifikacijuZaDesetDana() => ZakaziFinalnuNotifikacijuBezUslova(ReminderPlan.AfterTenDays);

    /// <inheritdoc/>
    protected override void OnPause() => ZakaziSveNotifikacije();

    /// <summary>Cancels all reminders, and schedules the one of the need that runs out first.</summary>
    void ZakaziNotifikacije()
    {
        Hub.OtkaziNotifikacije();
        if (ReminderPlan.FirstNeed(Forecast) is { } first) ZakaziFinalnuNotifikaciju(first);
    }

    void ZakaziNotifikacijuBolestan() => ZakaziFinalnuNotifikacijuBezUslova(ReminderPlan.Sickness(Forecast));

    void ZakaziNotifikacijuZaSedamDana() => ZakaziFinalnuNotifikacijuBezUslova(ReminderPlan.AfterAWeek);

    /// <summary>Announces the items that the player hasn't looked at yet, if there are any.</summary>
    void ZakaziNotifikacijuStvari()
    {
        if (Catalogue.All.Any(category => category.NewItems(Prefs, App.Level).Any())) ZakaziFinalnuNotifikacijuBezUslova(ReminderPlan.NewItems(Now));
    }

    /// <summary>Posts a reminder, but not for the night.</summary>
    void ZakaziFinalnuNotifikaciju(Reminder reminder) =>
        ZakaziFinalnuNotifikacijuBezUslova(reminder with { Delay = ReminderPlan.WithinTheDay(reminder.Delay, Now) });

    /// <summary>Posts a reminder, whatever the hour.</summary>
    void ZakaziFinalnuNotifikacijuBezUslova(Reminder reminder) =>
        One<NotificationController>().ScheduleNotification(Texts[new TextKey("Notifikacije", Chance.Pick(reminder.Texts))], reminder.Delay, reminder.Id);
}
