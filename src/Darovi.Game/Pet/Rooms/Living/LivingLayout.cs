namespace Darovi.Game;

/// <summary>The living room's HUD: pastimes to the right of the pet, treats and potions to its left.</summary>
public static class LivingLayout
{
    /// <summary>The names of the room's buttons.</summary>
    public const string Games = "MiniGamesDugme", Piano = "KlavirDugme", Music = "SlusanjeMuzDugme", RockPaperScissors = "PKMDugme",
        Carrot = "SargarepaDugme", SleepPotion = "SleepDnevnaSobaPotionsDugme", HealthPotion = "HealthDnevnaSobaPotionsDugme";

    static readonly Vector3 UnderTheSettings = new(-2.3f, 2.85f, 0);

    /// <summary>Builds the living room: its buttons, the chest, the piano walk and the stroking.</summary>
    public static Node Build(House house)
    {
        var (stroking, follow) = (new Stroking(), new HeadFollow(house.Zoz));
        var chest = new VideoChest(EmblemButtons.Chest(VideoChest.Button).At(UnderTheSettings));
        var pianoWalk = new PianoWalk(house.Zoz, house.Living.Node);
        return new("0SobaDnevna2d")
        {
            new DnevnaSoba(stroking, follow, chest, pianoWalk),
            stroking,
            follow,
            chest,
            pianoWalk,
            PotionButton.Pair(SleepPotion, HealthPotion).At(RoomHud.Place(-1, 0)),
            EmblemButtons.Round(Carrot, Emblems.Carrot, Mint).At(RoomHud.Place(-1, 1)),
            ConsoleIcon.Button(Music, new podesiMuzicku(), Icons.Note, Berry).At(RoomHud.Place(-1, 2)),
            Ui.Button(Piano, Icons.Piano, DeepFur, RoomHud.SmallButton).At(RoomHud.Place(1, 0)),
            EmblemButtons.Round(RockPaperScissors, Emblems.Scissors, Leaf).At(RoomHud.Place(1, 1)),
            ConsoleIcon.Button(Games, new PodesiIkonicuZaKonzolu(), Icons.Gamepad, Ocean).At(RoomHud.Place(1, 2)),
        };
    }
}
