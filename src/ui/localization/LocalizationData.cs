namespace Gildmoor;

/// <summary>The texts of one language, in the order of the sheet's rows.</summary>
public sealed record LocalizationData(IReadOnlyList<LocalizationItem> Items);

public sealed record LocalizationItem(string Key, string Value);
