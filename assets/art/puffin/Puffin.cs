/*
 * Assembles whole-puffin poses from PuffinParts, each through Posed with a face and joint angles;
 * Wave, Cheer and Think add marks around him. Posed paints from back to front: feet, right wing,
 * body, head, then the left wing, which can therefore cross the chest as it does in Think.
 */
using static Gildmoor.Assets.PuffinParts;

namespace Gildmoor.Assets;

/// <summary>The whole puffin in a pose, standing on the origin.</summary>
public static class Puffin
{
    public static Drawing Wave => Group(
        Posed(PuffinFace.Bright, headTilt: 4, leftWing: 116, rightWing: 4),
        Line("M-80-140q-16 4-22 20M-86-150q-20 6-27 26", Blue.Light(0.4), 3.5));

    public static Drawing Cheer => Group(
        Posed(PuffinFace.Joyful, headTilt: -9, leftWing: 108, rightWing: 92, kick: 28),
        Icons.Star.At(-78, -160, 0.26, -15),
        Icons.Star.At(76, -176, 0.32, 18),
        Icons.Star.At(104, -140, 0.18));

    public static Drawing Sad => Posed(PuffinFace.Sad, headTilt: 9, leftWing: -14, rightWing: -4);

    /// <summary>
    /// A positive angle raises the wing on either side, because the right one is rotated before it
    /// is mirrored. Here reach also enlarges it to 1.25.
    /// </summary>
    public static Drawing Point => Posed(PuffinFace.Bright, headTilt: -3, leftWing: -10, rightWing: 68, reach: 1.25);

    public static Drawing Think => Group(
        Posed(PuffinFace.Wondering, headTilt: -11, leftWing: -118, rightWing: 0),
        Lettering("?", 62).Solid(Gold).Inked(7).At(74, -152, 1, 14));

    /// <summary>Wings are raised outwards by their angles; a kick lifts the right foot.</summary>
    private static Drawing Posed(
        PuffinFace face, double headTilt, double leftWing, double rightWing, double kick = 0, double reach = 1) => Group(
        Foot.At(LeftAnkle),
        Foot.Rotated(-kick).At(RightAnkle + (kick * 0.3, -kick * 0.1)),
        Wing.At(0, 0, reach, rightWing).Mirrored().At(RightShoulder + (4, 2)),
        FrontBody,
        FrontHead(face).At(Neck * -1).Rotated(headTilt).At(Neck),
        Wing.Rotated(leftWing).At(LeftShoulder));
}
