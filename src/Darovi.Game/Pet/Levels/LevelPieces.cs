using System.Globalization;

namespace Darovi.Game;

/// <summary>What the level screens are put together from, for the player's level and pet as they are now.</summary>
public sealed class LevelPieces(App app)
{
    /// <summary>The name of a card, by <see cref="Ikonica"/>.</summary>
    static readonly string[] CardNames =
    [
        "0_skin", "1_outfit", "2_oci", "3_naocare", "4_kape", "5_dnevna_bck", "6_tepih", "7_pod", "8_igracka_konzola", "9_muz_konzola",
        "10_kuhinja_set", "11_frizider", "12_kuhElement", "13_kupatilo_set", "14_ogledalo", "15_lavabo", "16_solja",
        "17_spavaca_set", "18_lampa", "19_krevet", "20_prozor", "21_prozor_kuhinja",
    ];

    /// <summary>The player's level.</summary>
    public int Level => app.Level;

    /// <summary>The pet's size stage.</summary>
    public int Stage => PetLook.StageIn(app.Prefs);

    /// <summary>Where the item on a card is chosen; null if the name is no card's.</summary>
    public static Editor? EditorOfCard(string name) => Catalogue.All.FirstOrDefault(category => CardNames[(int)category.Kind] == name)?.Editor;

    /// <summary>A medal with the number of a level.</summary>
    public static Node Medal(int number) =>
        new() { PartyArt.Medal.ToNode(), Ui.Text(new(number.ToString(CultureInfo.InvariantCulture), Ui.Letters(84, 122))) };

    /// <summary>A plate with the pet at one of its sizes.</summary>
    public static Node SizePlate(int stage) =>
        new() { Ui.Lozenge(Teal, 210, 50).ToNode(), Words.Label(UiText.SizeBaby + stage, Ui.Letters(28, 180)) };

    /// <summary>The coins that this level gave.</summary>
    public Node Reward() => Reward(LevelTable.Reward(Level));

    /// <summary>A plate with the coins won.</summary>
    public static Node Reward(int coins) => new("Reward")
    {
        Ui.Lozenge(DeepFur, 200, 58).ToNode(),
        Ui.Text(new($"+{coins}", Ui.Letters(38, 125))).At(0.26f, 0),
        Party.Swaying(Emblems.CoinPile.ToNode().Scaled(0.9f), 5).At(-0.88f, 0.1f),
    };

    /// <summary>The pet as it is dressed, standing on the origin; at its own size unless another is given.</summary>
    public Node Pet(Clip clip, int? stage = null)
    {
        var zoz = PartyZoz.Playing(clip).Dress(app.Prefs);
        zoz.Stage = stage ?? Stage;
        zoz.Coat.MakeUp(app.Hub.Makeup.novaTekstura, app.Hub.Makeup.novaTeksturaGlitter);
        return PartyZoz.Staged(zoz);
    }

    /// <summary>The two things that a level unlocks, side by side, popping in after a delay. Only cards that lead somewhere are buttons.</summary>
    public Node Cards(LevelItem record, float delay, bool tappable) => new("Unlocks")
    {
        Ui.PopIn(delay, Card(record.First, tappable, phase: 0)).At(-1.3f, 0),
        Ui.PopIn(delay * 1.25f, Card(record.Second, tappable, phase: 0.4f)).At(1.3f, 0),
    };

    Node Card(Unlock item, bool tappable, float phase)
    {
        Node[] face =
        [
            PartyArt.Card.ToNode(),
            Party.Swaying(PictureOf(item).ToNode(), 3, phase).At(0, 0.32f),
            Words.Label(TextKey.Item(item.NameEntry), Ui.Print(24, 212, 62)).At(0, -0.94f),
        ];
        return tappable ? Ui.Pressable(CardNames[(int)item.Kind], 240, 270, face) : new Node { face, Emblems.Padlock.ToNode().Scaled(0.55f).At(0.98f, 1.14f) };
    }

    Picture PictureOf(Unlock item)
    {
        var (category, looks) = (item.Category, app.Stage.One<PozicijeRuzodPoSobama>());
        if (category.Editor == Editor.Wardrobe)
            return PartyZoz.Modelling(zoz => zoz.SlotOf(category).Show(item.Index), ItemPictures.Side, closeUp: item.Kind is Ikonica.Oci or Ikonica.Naocare);

        // The categories of a set end alike: their last items unlock together.
        object?[] set = [.. Catalogue.All.Where(tab => tab.Kind == item.Kind).Select(tab => looks.SlotOf(tab).ArtOf(item.Index + tab.Count - category.Count))];
        return set is [var single] ? ItemPictures.Of(single) : ItemPictures.OfSet([.. set.Cast<Pattern>()]);
    }
}
