namespace Darovi.Art;

/// <summary>The zoz's bones. Left and right are as the player sees them; each right bone directly follows its left twin.</summary>
public enum Bone
{
    /// <summary>The hips, from which the spine, the tail and the lap hang.</summary>
    Hips,
    /// <summary>The spine, from which the arms and the neck hang.</summary>
    Spine,
    /// <summary>The neck.</summary>
    Neck,
    /// <summary>The head.</summary>
    Head,
    /// <summary>The tuft of fur on top of the head.</summary>
    Tuft,
    /// <summary>The tail.</summary>
    Tail,

    /// <summary>Moves no fur: it gathers the front of a skirt out of the way of the feet.</summary>
    Lap,

    /// <summary>The left ear.</summary>
    LeftEar,
    /// <summary>The right ear.</summary>
    RightEar,
    /// <summary>The left upper arm.</summary>
    LeftUpperArm,
    /// <summary>The right upper arm.</summary>
    RightUpperArm,
    /// <summary>The left forearm.</summary>
    LeftForearm,
    /// <summary>The right forearm.</summary>
    RightForearm,
    /// <summary>The left paw.</summary>
    LeftPaw,
    /// <summary>The right paw.</summary>
    RightPaw,
    /// <summary>The left thigh.</summary>
    LeftThigh,
    /// <summary>The right thigh.</summary>
    RightThigh,
    /// <summary>The left shin.</summary>
    LeftShin,
    /// <summary>The right shin.</summary>
    RightShin,
    /// <summary>The left foot.</summary>
    LeftFoot,
    /// <summary>The right foot.</summary>
    RightFoot,
}
