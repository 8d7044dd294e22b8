namespace Darovi.Game;

/// <summary>The seconds that each step of a need takes. "Smanjenje" is a fall and "povecanje" a rise; each need goes by the name of its room.</summary>
/// <param name="sekundeZaPovecanjeDnevna">While the pet is stroked.</param>
/// <param name="sekundeZaSmanjenjeKupatilo">Cleanliness falls with the bladder.</param>
/// <param name="sekundeZaPovecanjeSpavaca">While the pet sleeps.</param>
public sealed record NeedRates(
    int sekundeZaSmanjenjeDnevna = 20, int sekundeZaPovecanjeDnevna = 20,
    int sekundeZaSmanjenjeKuhinja = 20, int sekundeZaSmanjenjeKupatilo = 20,
    int sekundeZaSmanjenjeSpavaca = 20, int sekundeZaPovecanjeSpavaca = 20)
{
    /// <summary>The pace of life in the house.</summary>
    public static readonly NeedRates House = new(
        sekundeZaSmanjenjeDnevna: 180, sekundeZaPovecanjeDnevna: 2,
        sekundeZaSmanjenjeKuhinja: 180, sekundeZaSmanjenjeKupatilo: 360,
        sekundeZaSmanjenjeSpavaca: 360, sekundeZaPovecanjeSpavaca: 10);
}
