using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Shows how much of a field's limit is used, as "11/16".</summary>
public sealed class CharacterCount(InputField field, Label label) : Component
{
    private (int Used, int Limit) _shown;

    protected override void OnLateUpdate()
    {
        if (_shown != (field.Text.Length, field.CharacterLimit))
        {
            _shown = (field.Text.Length, field.CharacterLimit);
            label.Text = _shown.Limit > 0 ? $"{_shown.Used}/{_shown.Limit}" : "";
        }
    }
}
