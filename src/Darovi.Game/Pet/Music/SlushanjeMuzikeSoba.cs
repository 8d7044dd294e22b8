namespace Darovi.Game;

/// <summary>The music room: five songs play in turn, and the pet has a new dance for each.</summary>
public sealed class SlushanjeMuzikeSoba(MusicLayout layout) : TouchPanel
{
    const int Dances = 3;

    /// <summary>The beats a minute that the dances were made for.</summary>
    const float DanceTempo = 120;

    Voice? playing;
    Routine advancing;
    int brojAnim;

    /// <summary>The current song, playing or stopped; -1 while the room is closed.</summary>
    public int pustenaPesma { get; private set; } = -1;

    bool pesmaJePustena => playing is not null;

    bool playlistaPrikazana { get => layout.playlistAnim.Flag(MusicLayout.Raised); set => layout.playlistAnim.Set(MusicLayout.Raised, value); }

    bool muzika => Prefs.GetInt(SettingsEkran.SoundKey, 1) == 1;

    /// <summary>Quiets the house, puts the pet in its place, and plays a song at random.</summary>
    protected override void OnSwitchOn()
    {
        Sounds.ZaustaviSveZvuke();
        Looks.Place(PozicijeRuzodPoSobama.PozDnevnaSoba);
        Reactions.UgasiSlushanje();
        Reactions.ZaustaviCekanje(1);
        Stage.Ambient = Colour.White;
        ApplySound();
        PustiPesmu(Chance.Between(0, Songs.All.Count));
    }

    /// <summary>Stops the music and lowers the playlist.</summary>
    protected override void OnSwitchOff()
    {
        base.OnSwitchOff();
        Silence();
        (pustenaPesma, playlistaPrikazana) = (-1, false);
    }

    /// <summary>Keeps the disco and the pet's dance on the song's beat.</summary>
    protected override void OnFrame()
    {
        layout.Set.Beats = playing?.Seconds * Songs.All[pustenaPesma].Tempo / 60;

        // Whichever song is one tap away is kept ready.
        for (int song = 0; song < Songs.All.Count; song++)
            if (playlistaPrikazana || song == Neighbour(1) || song == Neighbour(-1) || song == pustenaPesma) Mixer.Prepare(Songs.All[song].Sound);
        base.OnFrame();
    }

    /// <inheritdoc/>
    protected override void OnBack()
    {
        if (playlistaPrikazana) playlistaPrikazana = false;
        else Flow.UpaliSobuDnevnu();
    }

    /// <inheritdoc/>
    protected override void OnClick(string name)
    {
        if (name is not ("" or RoomHud.PhotoButton)) Play(Sfx.Click);
        switch (name)
        {
            case "BackDugme": Flow.UpaliSobuDnevnu(); break;
            case "PlaylistDugme": TogglePlaylist(); break;
            case "PreviousDugme": PustiPesmu(Neighbour(-1)); break;
            case "NextDugme": PustiPesmu(Neighbour(1)); break;
            case "StopDugme": StopirajPesmu(); break;
            case "PlayDugme": PustiPesmu(pustenaPesma); break;
            case "MuteDugme": ToggleSound(); break;
            case CoinGift.Counter: Flow.UpaliShopZaCoins(); break;
            case RoomHud.PhotoButton: One<ScreenShotKontroler>().Slikaj(); break;
            default:
                if (name.StartsWith(MusicLayout.SongButton, StringComparison.Ordinal)) PustiPesmu(int.Parse(name[MusicLayout.SongButton.Length..]));
                playlistaPrikazana = false;
                break;
        }
    }

    int Neighbour(int side) => Maths.Wrap(pustenaPesma + side, Songs.All.Count);

    void PustiPesmu(int song)
    {
        if (song == pustenaPesma && pesmaJePustena)
        {
            StopirajPesmu();
            return;
        }
        var sound = Songs.All[pustenaPesma = song].Sound;
        playing?.Stop();
        playing = Mixer.Play(sound);
        PustioPesmu(song);
        Restart(ref advancing, PustiSledecuPesmu(sound.Seconds));
    }

    /// <summary>A song has begun: the pet changes its dance and keeps time.</summary>
    void PustioPesmu(int song)
    {
        brojAnim = (brojAnim + Chance.Between(1, Dances)) % Dances;
        Reactions.ShowClip(Act.FirstDance + brojAnim);
        House.Zoz.Animator.ClipSpeed = Songs.All[song].Tempo / DanceTempo;
        layout.Show(song, playing: true);
    }

    /// <summary>The next song still comes when this one would have ended.</summary>
    void StopirajPesmu()
    {
        Reactions.PKMIdle();
        Silence();
        layout.Show(pustenaPesma, playing: false);
    }

    IEnumerable<Wait> PustiSledecuPesmu(float vremeTrajanja)
    {
        yield return Wait.Seconds(vremeTrajanja);
        PustiPesmu(Neighbour(1));
    }

    void Silence()
    {
        playing?.Stop();
        (playing, House.Zoz.Animator.ClipSpeed) = (null, 1);
    }

    void TogglePlaylist() => playlistaPrikazana = !playlistaPrikazana;

    void ToggleSound()
    {
        Prefs.SetInt(SettingsEkran.SoundKey, muzika ? 2 : 1);
        ApplySound();
    }

    void ApplySound()
    {
        Hub.ProveraDozvola();
        layout.soundOfIco.On = !muzika;
    }
}
