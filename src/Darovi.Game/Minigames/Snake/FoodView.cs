using Darovi.Art.Snake;

namespace Darovi.Game.Snake;

/// <summary>Draws the food: a new one pops up, all of them rock, and a special one pulses ever harder as its steps run out.</summary>
public sealed class FoodView(SnakeRun run) : Behaviour, IView
{
    const float PopSeconds = 0.3f;
    const int HurryFromStep = 8;

    double servedAt;

    /// <summary>The picture of a food; an ordinary one comes in several colours.</summary>
    public static Drawing PictureOf(FoodKind kind, int colour) => kind == FoodKind.Ordinary ? Fruits.Ordinary[colour] : Fruits.Special[(int)kind];

    /// <summary>New food has been placed.</summary>
    public void Serve() => servedAt = Time.Now;

    /// <summary>Draws the foods on the lawn, each popping up as it is served.</summary>
    public void Draw(Pass pass)
    {
        float clock = (float)Time.Now, grown = Ease.Pop(Time.Since(servedAt) / PopSeconds);
        for (int i = 0; i < run.Board.Foods.Count; i++)
        {
            var food = run.Board.Foods[i];
            bool hurries = food == run.Special && run.BrojKorakaSpecijalka <= HurryFromStep;
            bool fresh = food.Kind == FoodKind.Ordinary || run.BrojKorakaSpecijalka == SnakeRun.SpecialSteps;
            float pulse = hurries ? 0.2f * Maths.Wave(clock, 5) : 0.07f * Maths.Wave(clock, 1.6f);
            pass.Put(PictureOf(food.Kind, run.TrenutnaBoja), Lawn.PlaceOf(food.Cell), (fresh ? grown : 1) * (1.05f + pulse), 0.14f * Maths.Wave(clock, 0.8f));
        }
    }
}
