namespace Darovi.Art;

/// <summary>The zoz's bones. Left and right are as the player sees them; each right bone directly follows its left twin.</summary>
public enum Bone
{
    Hips, Spine, Neck, Head, Tuft, Tail,

    /// <summary>Moves no fur: it gathers the front of a skirt out of the way of the feet.</summary>
    Lap,

    LeftEar, RightEar,
    LeftUpperArm, RightUpperArm, LeftForearm, RightForearm, LeftPaw, RightPaw,
    LeftThigh, RightThigh, LeftShin, RightShin, LeftFoot, RightFoot,
}
