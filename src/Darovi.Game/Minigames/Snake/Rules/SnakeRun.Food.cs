namespace Darovi.Game.Snake;

// Food: where it appears, what it is worth and what it does.
public sealed partial class SnakeRun
{
    /// <summary>The plain steps for which a special food stays.</summary>
    public const int SpecialSteps = 25;

    const int SpecialEvery = 5, NoSpecialsFrom = 300, LengthEffect = 3;

    static readonly FoodKind[] Surprises = [FoodKind.Faster, FoodKind.Slower, FoodKind.Longer, FoodKind.Shorter];

    int brojPojedenih;

    /// <summary>The score.</summary>
    public int TrenutanScore { get; private set; }

    /// <summary>The coins earned.</summary>
    public int BrojKoina { get; private set; }

    /// <summary>The colour of the ordinary food on the board.</summary>
    public int TrenutnaBoja { get; private set; }

    /// <summary>The special food that is on its countdown, if any.</summary>
    public Food? Special { get; private set; }

    /// <summary>A special food is on its countdown.</summary>
    public bool SpecijalkaAktivna => Special is not null;

    /// <summary>The steps that the special food has left.</summary>
    public int BrojKorakaSpecijalka { get; private set; }

    /// <summary>What a food of a kind is worth.</summary>
    public static (int Score, int Coins) Worth(FoodKind kind) => kind == FoodKind.Ordinary ? (5, 1) : (30, 2);

    Step Eat(Food food)
    {
        Board.PodesiSledecePolje(SmerKretanja);
        bojeRepova.Insert(0, TrenutnaBoja);
        var (score, coins) = Worth(food.Kind);
        TrenutanScore += score;
        BrojKoina += coins;
        if (food.Kind == FoodKind.Ordinary)
        {
            if (++brojPojedenih % SpecialEvery == 0 && brojPojedenih < NoSpecialsFrom) PostaviSpecijalnuHranu();
            PostaviObicnuHranu();
            return new(Outcome.Ate);
        }

        var effect = food.Kind == FoodKind.Surprise ? chance.Pick(Surprises) : food.Kind;
        Apply(effect);
        (Special, BrojKorakaSpecijalka) = (null, 0);
        return new(Outcome.Ate, effect);
    }

    void Apply(FoodKind effect)
    {
        switch (effect)
        {
            case FoodKind.Faster:
                Pace.Hurry();
                break;
            case FoodKind.Slower:
                Pace.Dawdle();
                break;
            case FoodKind.Longer:
                brojkaHrane = LengthEffect;
                break;
            case FoodKind.Shorter:
                for (int i = 0; i < LengthEffect; i++) Board.PomeriRep();
                break;
        }
    }

    /// <summary>Places the ordinary food, and quickens the pace.</summary>
    void PostaviObicnuHranu()
    {
        Pace.Quicken();
        if (Board.NadjiPraznoPolje(chance) is not { } cell) return;
        TrenutnaBoja = chance.Between(0, Colours);
        Board.Put(new(cell, FoodKind.Ordinary));
    }

    /// <summary>Places a special food and starts its countdown.</summary>
    void PostaviSpecijalnuHranu()
    {
        if (Board.NadjiPraznoPolje(chance) is not { } cell) return;
        var food = new Food(cell, (FoodKind)chance.Between(0, (int)FoodKind.Ordinary));
        Board.Put(food);
        (Special, BrojKorakaSpecijalka) = (food, SpecialSteps);
    }

    /// <summary>Takes the special food away.</summary>
    void UgasiSpecijalku()
    {
        if (Special is { } food) Board.Remove(food);
        (Special, BrojKorakaSpecijalka) = (null, 0);
    }
}
