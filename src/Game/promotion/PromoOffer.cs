using Engine;

namespace Game.Promotion;

/// <summary>An offer as the scene writes it: its kind and number (enough to tell whether it is owned) and its card, which carries the <see cref="PromoPrefab"/>.</summary>
public sealed record PromoOffer(string What, int Which, Prefab Card);
