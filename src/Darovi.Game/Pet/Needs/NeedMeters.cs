namespace Darovi.Game;

/// <summary>Lets the meters of the four room buttons follow the needs.</summary>
public sealed class NeedMeters(IReadOnlyList<DugmeSoba> meters)
{
    const float brzinaLerpa = 0.1f, CloseEnough = 0.01f, NeverANeed = 101;

    readonly float[] shown = [NeverANeed, NeverANeed, NeverANeed, NeverANeed];

    /// <summary>Call once a frame.</summary>
    public void EaseTowards(Vitals needs) =>
        EaseTowards([needs[Need.Fun], needs[Need.Food], needs[Need.Bladder] + needs[Need.Cleanliness] + needs[Need.Teeth], needs[Need.Sleep]]);

    /// <summary>Call once a frame, with a percentage for each room.</summary>
    public void EaseTowards(ReadOnlySpan<int> goals)
    {
        for (int room = 0; room < goals.Length; room++)
            if (Math.Abs(goals[room] - shown[room]) > CloseEnough) meters[room].PodesiProgress(shown[room] = float.Lerp(shown[room], goals[room], brzinaLerpa));
    }
}
