using System.Globalization;

namespace Darovi.Game;

/// <summary>The ring of entries on the age wheel: every year since 1900, and a blank among them, on which the wheel starts.</summary>
public sealed class BirthYears(int endYear)
{
    const int startYear = 1900, initilAge = 18;
    const string Blank = "----";

    int yearRange => endYear - startYear + 2;

    /// <summary>The blank entry.</summary>
    public int initialIndex => yearRange - initilAge - 2;

    /// <summary>Null for the blank. Entries count on round the ring, either way.</summary>
    public int? YearAt(int entry)
    {
        entry = Maths.Wrap(entry, yearRange);
        return entry == initialIndex ? null : startYear + entry - (entry > initialIndex ? 1 : 0);
    }

    /// <summary>The year of an entry as a text, or a blank for an entry beyond the years.</summary>
    public string TextAt(int entry) => YearAt(entry)?.ToString(CultureInfo.InvariantCulture) ?? Blank;

    /// <summary>The age of somebody who has not had this year's birthday yet.</summary>
    public int? AgeAt(int entry) => endYear - YearAt(entry) - 1;
}
