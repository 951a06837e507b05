namespace Game.State;

/// <summary>
/// Marks a static field or property listing text ids that code shows by itself (a line chosen at run time) rather
/// than through a text built with one. The check that every language file holds exactly the ids the game uses reads
/// these lists besides the texts of every scene.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class TextIdsAttribute : Attribute;
