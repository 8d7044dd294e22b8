/*
 * Once a second Tajmer advances a counter for each need it wears on, and changes the need when Due
 * says its rate is reached. The changes end in Change, which judges the need and marks it unsaved.
 * Forecast multiplies levels by rates to get seconds.
 */
namespace Darovi.Game;

// How time wears on the needs in the house, second by second.
public sealed partial class KontrolaEnergija
{
    const int FunPerStroking = 4, Hour = 3600;

    /// <summary>
    /// Fun and sleep each use one counter for rising and falling, so seconds already counted carry
    /// over when the direction turns.
    /// </summary>
    int brojacSekundiDnevna, brojacSekundiKuhinja, brojacSekundiKupatilo, brojacSekundiSpavaca;

    /// <summary>When each need will run out if the player leaves now.</summary>
    public NeedForecast Forecast => new(
        Tired: VratiEnergijuSpavaca() * rates.sekundeZaSmanjenjeSpavaca,
        Hungry: VratiEnergijuKuhinja() * rates.sekundeZaSmanjenjeKuhinja,
        Toilet: VratiEnergijuKupatilo() * rates.sekundeZaSmanjenjeKupatilo,
        Bored: VratiEnergijuDnevna() * rates.sekundeZaSmanjenjeDnevna,
        Dirty: 2 * VratiEnergijuCistoce() * rates.sekundeZaSmanjenjeKupatilo,
        DirtyTeeth: needs[Need.Teeth] * Hour,
        Sick: needs[Need.Health] * Hour,
        Rested: App.Needs.spavaAvatar ? needs.Lack(Need.Sleep) * rates.sekundeZaPovecanjeSpavaca : null);

    /// <inheritdoc/>
    protected override void OnStart()
    {
        Every(1, Tajmer);
        // This sets upToDate; until then nothing is saved, and the stored leaving time stands.
        ProveriPosleVremenskePauze();
    }

    static bool Due(ref int seconds, int rate)
    {
        // With a rate of 3, two calls give false and the third gives true and starts over.
        if (++seconds < rate) return false;
        seconds = 0;
        return true;
    }

    void Tajmer()
    {
        // Read once, because a sleep step can wake the pet, and the awake branch would then count
        // the same second again.
        bool stroked = App.Needs.mazisGa, asleep = App.Needs.spavaAvatar;
        if (stroked && Due(ref brojacSekundiDnevna, rates.sekundeZaPovecanjeDnevna)) Gain(Need.Fun, FunPerStroking, points: 1);
        if (!stroked && Due(ref brojacSekundiDnevna, rates.sekundeZaSmanjenjeDnevna)) SmanjiEnergijuDnevna(1);
        if (Due(ref brojacSekundiKuhinja, rates.sekundeZaSmanjenjeKuhinja)) SmanjiEnergijuKuhinja(1);
        if (Due(ref brojacSekundiKupatilo, rates.sekundeZaSmanjenjeKupatilo)) SmanjiEnergijuKupatilo(1);
        // A rested pet gains 0 and earns no points.
        if (asleep && Due(ref brojacSekundiSpavaca, rates.sekundeZaPovecanjeSpavaca)) DodajEnergijuSpavanje(Math.Min(1, needs.Lack(Need.Sleep)));
        if (!asleep && Due(ref brojacSekundiSpavaca, rates.sekundeZaSmanjenjeSpavaca)) SmanjiEnergijuSpavanje(1);
    }
}
