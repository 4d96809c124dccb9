/*
 * Shows one of a house's two looks, or neither: SetState with active false hides both, and a look
 * the template lacks is passed over.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>A house at one star level, whole and damaged.</summary>
public sealed class ProgressEntityLevelView(Node? normalLook, Node? damagedLook) : Component
{
    public static ProgressEntityLevelView Read(TemplateData data) => new(data.Node.Find("Normal"), data.Node.Find("Damaged"));

    public void SetState(bool active, bool damaged)
    {
        normalLook?.Active = active && !damaged;
        damagedLook?.Active = active && damaged;
    }
}
