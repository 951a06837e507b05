/*
 * Pins the texts of the store keys, since a changed text would no longer find the value in an
 * existing save. Composed keys are compared with literal strings, and the named constants are
 * gathered by reflection to find duplicates, so a newly added constant is covered without editing
 * the test.
 */
using System.Reflection;
using Game.State;

namespace Game.Tests.State;

public sealed class PrefKeysTests
{
    // The composed keys are what saved games hold: exact texts, no separators, no leading zeros.
    public static TheoryData<string, string> Composed => new()
    {
        { PrefKeys.Unlock(UnlockUnit.Hour, PrefKeys.ReminderLiving), "hourUnlockliving" },
        { PrefKeys.Unlock(UnlockUnit.Minute, PrefKeys.ReminderWc), "minuteUnlockwc" },
        { PrefKeys.Unlock(UnlockUnit.Second, PrefKeys.ReminderBedroom), "secondUnlockbedroom" },
        { PrefKeys.Pet(3), "pet3" },
        { PrefKeys.PetLive(12), "pet12live" },
        { PrefKeys.Lives("SelectSport"), "lifesSelectSport" },
        { PrefKeys.Food("Apple"), "FoodApple" },
        { PrefKeys.Soap(0), "soap0" },
        { PrefKeys.Selected(5, PrefKeys.CatalogueHats), "5hats" },
        { PrefKeys.Owned(0, PrefKeys.CatalogueFur, 10), "0fur10" },
        { PrefKeys.HighestOwned(3, PrefKeys.CatalogueFaceMakeup), "LB3facemakeup" },
    };

    [Theory]
    [MemberData(nameof(Composed))]
    public void ComposedKeysAreThePlainConcatenation(string key, string expected) => Assert.Equal(expected, key);

    [Fact]
    public void NoTwoNamedKeysShareAText()
    {
        // IsLiteral picks the constants. Names starting with Default, Reminder or Catalogue are
        // left out because they are not keys by themselves; reminder and catalogue texts are parts
        // passed to the composing methods.
        var keys = typeof(PrefKeys).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral && f.FieldType == typeof(string) && !f.Name.StartsWith("Default", StringComparison.Ordinal)
                && !f.Name.StartsWith("Reminder", StringComparison.Ordinal) && !f.Name.StartsWith("Catalogue", StringComparison.Ordinal))
            .Select(f => (string)f.GetRawConstantValue()!)
            .ToList();

        // Guards the filter: an empty list would pass the comparison below as 0 equals 0.
        Assert.Contains(PrefKeys.Coins, keys);
        Assert.Equal(keys.Count, keys.Distinct(StringComparer.Ordinal).Count());
    }
}
