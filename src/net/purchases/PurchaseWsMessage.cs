namespace Gildmoor.Network;

/// <summary>The live channel's "purchase" message. The game does not act on it: the request's own answer says the same.</summary>
public sealed record PurchaseWsMessage(string? ProductId, PlayerProgressData? User);
