namespace Darovi.Game;

/// <summary>The entries of the "GdprLocalizations" text table, in its order.</summary>
public enum ConsentText
{
    AgeTitle, AgeQuestion, AgeNote, AgeConfirm,
    FormTitle, FormAgree, FormRefuse,
    Offline, OfflineConfirm, OfflineDecline,
}
