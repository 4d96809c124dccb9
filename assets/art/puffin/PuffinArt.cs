/*
 * Registers the puffin as finished poses and as loose parts, with two templates, Puffin/Front and
 * Puffin/Back, that hang the parts on joints. Part moves a joint to the picture's origin and Rig
 * places that origin at the same joint, so both must use the same point from PuffinParts or the
 * limb shifts.
 */
using static Gildmoor.Assets.PuffinParts;

namespace Gildmoor.Assets;

/// <summary>The puffin's poses, his parts pivoted on their joints, and templates that put the parts together at rest.</summary>
internal sealed class PuffinArt : IAssetSource
{
    private const double PoseScale = 2;

    public void AddTo(Content content)
    {
        content.Resources.Add(
            Pose("Wave", Puffin.Wave),
            Pose("Cheer", Puffin.Cheer),
            Pose("Sad", Puffin.Sad),
            Pose("Point", Puffin.Point),
            Pose("Think", Puffin.Think),
            Part("FrontBody", FrontBody, Hips),
            Part("BackBody", BackBody, Hips),
            Part("FrontHead", FrontHead(PuffinFace.Bright), Neck),
            Part("FrontHeadJoyful", FrontHead(PuffinFace.Joyful), Neck),
            Part("FrontHeadWinking", FrontHead(PuffinFace.Winking), Neck),
            Part("BackHead", BackHead, Neck),
            Part("Eyelids", Eyelids, EyeLine),
            Part("WingLeft", Wing),
            Part("WingRight", Wing.Mirrored()),
            Part("Foot", Foot));
        // Only the front view has eyelids, and they start inactive because they hide the open eyes
        // when shown.
        content.Resources.AddTemplate(Rig("Front", Joint("Eyelids", "Eyelids", EyeLine - Neck) with { Active = false }));
        content.Resources.AddTemplate(Rig("Back"));
    }

    // The poses share one frame, so that a popup can swap them without him jumping.
    private static Picture Pose(string name, Drawing pose) =>
        new($"Puffin/{name}", 520, 460, pose.At(0, 102).Scaled(PoseScale)) { Density = 1.25 };

    /// <summary>
    /// Wings and foot pass no joint, since they are already drawn hanging from the origin.
    /// </summary>
    private static Picture Part(string name, Drawing part, Point joint = default) =>
        Picture.Fitted($"Puffin/{name}", part.At(joint * -1)) with { Density = 2 };

    /// <summary>
    /// Children are listed in the order in which Puffin.Posed paints. The view's name must match
    /// registered parts, as in FrontBody and BackHead.
    /// </summary>
    private static TemplateNode Rig(string view, params TemplateNode[] onHead) => new TemplateNode($"Puffin/{view}").Holding(
        Joint("FootLeft", "Foot", LeftAnkle),
        Joint("FootRight", "Foot", RightAnkle),
        new TemplateNode("Hips") { Position = (Hips.X, -Hips.Y) }.Holding(
            Joint("WingRight", "WingRight", RightShoulder - Hips),
            Joint("Body", $"{view}Body", default),
            Joint("Head", $"{view}Head", Neck - Hips).Holding(onHead),
            Joint("WingLeft", "WingLeft", LeftShoulder - Hips)));

    /// <summary>
    /// Drawings count y downwards and templates upwards, so y is negated: Neck - Hips is (0, -80)
    /// and becomes (0, 80).
    /// </summary>
    private static TemplateNode Joint(string name, string part, Point offset) =>
        TemplateNode.Image(name, $"Puffin/{part}", (offset.X, -offset.Y));
}
