namespace Darovi.Game.Snake;

/// <summary>Snake's own notes: that the player has been here, and what the run had earned when the snake crashed.</summary>
public sealed class KomunikacijaZmija : GameBehaviour
{
    const string VisitedKey = "pokrenuonekad";

    /// <summary>The coins of the run.</summary>
    public int brojKoina { get; set; }

    // A first visit stores the sound as on, unless the player has chosen already.
    /// <inheritdoc/>
    protected override void OnCreate()
    {
        if (Prefs.Has(VisitedKey)) return;
        Prefs.SetText(VisitedKey, "aaa");
        if (!Prefs.Has(SettingsEkran.SoundKey)) Prefs.SetInt(SettingsEkran.SoundKey, 1);
    }
}
