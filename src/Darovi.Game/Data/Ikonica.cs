namespace Darovi.Game;

/// <summary>The kinds of thing that a level can unlock. A room's "set" is its wall with the fabrics and floors that go with it.</summary>
public enum Ikonica
{
    Skin, Outfit, Oci, Naocare, Kape,
    DnevnaPozadina, Tepih, Pod, IgrackeKonzole, MuzickeKonzole,
    KuhinjaSet, Frizider, Sto,
    KupatiloSet, Ogledalo, Lavabo, Solja,
    SpavacaSet, Lampa, Krevet, Prozor,
    /// <summary>The kitchen's window, which is apart from the bedroom's.</summary>
    ProzorKuhinja,
}
