namespace Darovi.Art;

/// <summary>The zoz's bones. Left and right are as the player sees them; each right bone directly follows its left twin.</summary>
public enum Bone
{
    Hips, Spine, Neck, Head, Tuft, Tail,
    LeftEar, RightEar,
    LeftUpperArm, RightUpperArm, LeftForearm, RightForearm, LeftPaw, RightPaw,
    LeftThigh, RightThigh, LeftShin, RightShin, LeftFoot, RightFoot,
}
