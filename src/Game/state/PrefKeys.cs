using System.Globalization;

namespace Game.State;

/// <summary>
/// Every key of the store, spelled once. The texts are what saved games already hold, so they never change, odd
/// spellings included. Composed keys are plain concatenations; numbers in them are decimal without leading zeros.
/// </summary>
public static class PrefKeys
{
    // Needs meters, floats 0..100 (high = content); 20 and below is urgent.

    /// <summary>Happiness meter, float.</summary>
    public const string HappyValue = "happyvalue";

    /// <summary>Hunger meter, float; high = fed.</summary>
    public const string KitchenValue = "kitchenvalue";

    /// <summary>WC meter, float; high = no need, below 20 the pet needs the toilet.</summary>
    public const string WcValue = "wcvalue";

    /// <summary>Sleep meter, float; high = rested. Readers differ on the default (50 or 0).</summary>
    public const string SleepValue = "sleepvalue";

    // Time and first start.

    /// <summary>Stored instant (see <see cref="StoredInstant"/>) of the last save of the needs; base of the offline catch-up.</summary>
    public const string SysString = "sysString";

    /// <summary>Int 1 once the first-start values were written.</summary>
    public const string FirstTimeEnter = "firsttimeenter";

    /// <summary>Int 0 = the tutorial runs at the next start of the home scene; 1 = done or skipped.</summary>
    public const string FirstLaunch = "firstlaunchh";

    /// <summary>Int 1 = the pet is dirty (after each toilet visit).</summary>
    public const string IsDirty = "IsDirty";

    /// <summary>Int 1 = the pet sleeps (the bedroom light is off).</summary>
    public const string IsSleep = "issleep";

    /// <summary>Float experience toward the next level, 0..100.</summary>
    public const string Xplvl = "Xplvl";

    // Reminder keys: time left until a meter reaches 0, written for notifications outside the game, never read.

    /// <summary>Int hours, minutes or seconds left until the meter of <paramref name="room"/> (one of the Reminder* rooms) runs out.</summary>
    public static string Unlock(UnlockUnit unit, string room) => unit switch
    {
        UnlockUnit.Hour => "hourUnlock",
        UnlockUnit.Minute => "minuteUnlock",
        UnlockUnit.Second => "secondUnlock",
        _ => throw new ArgumentOutOfRangeException(nameof(unit)),
    } + room;

    /// <summary>Reminder room of the happiness meter.</summary>
    public const string ReminderLiving = "living";

    /// <summary>Reminder room of the hunger meter.</summary>
    public const string ReminderKitchen = "kitchen";

    /// <summary>Reminder room of the WC meter.</summary>
    public const string ReminderWc = "wc";

    /// <summary>Reminder room of the sleep meter (written only while the pet is awake).</summary>
    public const string ReminderBedroom = "bedroom";

    // Coins and level.

    /// <summary>Int coin balance, the only live one.</summary>
    public const string Coins = "Coins";

    /// <summary>Int balance of an earlier store layout, folded into <see cref="Coins"/> once.</summary>
    public const string OldCoins = "coins";

    /// <summary>Int second currency of an earlier store layout, folded into <see cref="Coins"/> once.</summary>
    public const string Diamant = "Diamant";

    /// <summary>Int 1 once <see cref="OldCoins"/> and <see cref="Diamant"/> were folded into <see cref="Coins"/>.</summary>
    public const string CoinsMerged = "firstlaunchhcoin";

    /// <summary>Int pet level.</summary>
    public const string Level = "level";

    // Home scene, settings and sound.

    /// <summary>Int last room shown (room index).</summary>
    public const string RoomCount = "RoomCount";

    /// <summary>String: the short date text of the day of the last daily reward; only compared, never parsed.</summary>
    public const string RewardDate = "RewardDate";

    /// <summary>Int start counter of the rating prompt, 0..3.</summary>
    public const string Rate = "Rate";

    /// <summary>Int 1 = never show the rating prompt again.</summary>
    public const string RateIt = "RateIt";

    /// <summary>String: the pet's name.</summary>
    public const string Name = "Name";

    /// <summary>String text language, "local_" + a two-letter code.</summary>
    public const string Language = "Language";

    /// <summary>Int nonzero = ignore the host's language callback.</summary>
    public const string IsSelectLang = "IsSelectLang";

    /// <summary>Int 1 = all sound muted.</summary>
    public const string SoundOnOff = "SoundOnOff";

    /// <summary>Int 1 = listen-and-repeat off.</summary>
    public const string MicOnOff = "MicOnOff";

    /// <summary>String: the scene the shop returns to.</summary>
    public const string Scene = "scene";

    /// <summary>Bonus clips the shop has paid in the hour under way, and when that hour began (a stored instant).</summary>
    public const string ShopClips = "ShopClips";
    public const string ShopClipsSince = "ShopClipsSince";

    // One-time social rewards: int 1 = the coins for that button were paid.

    public const string Facebook = "Facebook";
    public const string Instagram = "Instagram";
    public const string Pinterest = "Pinterest";
    public const string Youtube = "Youtube";
    public const string Share = "Share";

    // The pet's body and mini pets.

    /// <summary>Int 1 = the grown-up pet model is used.</summary>
    public const string BigChar = "BigChar";

    /// <summary>Int 1 = the small pet is drawn larger.</summary>
    public const string SmallCharBigger = "SmallCharBigger";

    /// <summary>Int 1 = the big pet is drawn larger.</summary>
    public const string BigCharBigger = "BigCharBigger";

    /// <summary>Int mini pet shown beside the pet: 0 none, else its number 1...</summary>
    public const string SelectedPet = "SelectedPet";

    /// <summary>Int quarters of the price of mini pet <paramref name="n"/> paid, 0..4; 4 = owned.</summary>
    public static string Pet(int n) => "pet" + Number(n);

    /// <summary>Int 1 = mini pet <paramref name="n"/> is alive and selectable.</summary>
    public static string PetLive(int n) => "pet" + Number(n) + "live";

    /// <summary>Int 1 = a mini pet was bought; the temporary-pet timer no longer runs.</summary>
    public const string PetFirstBuy = "petfirstbuy";

    /// <summary>Int 1 = the free temporary pet was taken.</summary>
    public const string AlreadyTempChar = "AlreadyTempChar";

    /// <summary>Float seconds left of the temporary pet.</summary>
    public const string TempTimeToPet = "temptimetopet";

    /// <summary>Int 1 = a mini pet was just set and its welcome has not played yet.</summary>
    public const string FirstTimeToSetPet = "firsttimetosetpet";

    /// <summary>Present = the microphone permission was asked once; only its presence counts.</summary>
    public const string AskedForPermission = "askedForPremission";

    /// <summary>Int, desktop only: 1 = the player let the pet listen, 0 = refused; absent = never asked.</summary>
    public const string ListenAgreed = "listenAgreed";

    // Item catalogues, named by room number and catalogue name.

    /// <summary>Int index of the selected item of the catalogue.</summary>
    public static string Selected(int room, string catalogue) => Number(room) + catalogue;

    /// <summary>Int 1 = item <paramref name="item"/> of the catalogue is owned.</summary>
    public static string Owned(int room, string catalogue, int item) => Number(room) + catalogue + Number(item);

    /// <summary>Int highest item index owned in the catalogue.</summary>
    public static string HighestOwned(int room, string catalogue) => "LB" + Number(room) + catalogue;

    /// <summary>Float tint of the catalogue's selected item, 0..1 round the colour wheel; kept so a tint survives a restart.</summary>
    public static string CatalogueHue(int room, string catalogue) => Number(room) + catalogue + "hue";

    public const string CatalogueEyes = "eyes";
    public const string CatalogueFur = "fur";
    public const string CatalogueFaceMakeup = "facemakeup";
    public const string CatalogueCloth = "cloth";
    public const string CatalogueSpecial = "special";
    public const string CatalogueHats = "hats";
    public const string CatalogueGlasses = "glasses";

    /// <summary>Int 1 = the pet wears an item of the "special" catalogue.</summary>
    public const string IsSpecial = "ISSPECIAL";

    // Foods and soaps.

    /// <summary>Int count held of the food called <paramref name="name"/>.</summary>
    public static string Food(string name) => "Food" + name;

    /// <summary>Int number of the selected soap.</summary>
    public const string SelectedSoap = "soap";

    /// <summary>Int 1 = soap <paramref name="n"/> is owned.</summary>
    public static string Soap(int n) => "soap" + Number(n);

    // Promotions.

    /// <summary>Int 1 = the promotion timer runs.</summary>
    public const string CanEnablePromo = "CanEnablePromo";

    /// <summary>Float seconds left of the running promotion.</summary>
    public const string TempTimePromo = "temptimepromo";

    /// <summary>Stored instant: base of the promotion timer.</summary>
    public const string SysString2 = "sysString2";

    /// <summary>Int contents chosen for the promotion slots.</summary>
    public const string Prefab1 = "Prefab1";
    public const string Prefab2 = "Prefab2";
    public const string Prefab4 = "Prefab4";
    public const string Prefab4What = "Prefab4what";

    /// <summary>String kind of the promotion awaiting its video reward ("chair", "console", "tube", ...).</summary>
    public const string WhatPromotion = "whatpromotion";

    /// <summary>Int item number of that promotion.</summary>
    public const string WhichPromotion = "whitchpromotion";

    /// <summary>Int 1 = that promotion was taken.</summary>
    public const string FoodAlreadyGot = "foodalreadygot";
    public const string PotionAlreadyGot = "potionalreadygot";

    // Mini-games and screenshots.

    /// <summary>Int lives left of the sport game of scene <paramref name="scene"/>.</summary>
    public static string Lives(string scene) => "lifes" + scene;

    /// <summary>Int 1 = a sport was chosen once.</summary>
    public const string SportSelect = "SportSelect";

    // First-play help shown: int 1 = that game's help was shown once.

    public const string AirplaneTut = "AirplaneTut";
    public const string BasketballTut = "BasketballTut";
    public const string FootballTut = "FootballTut";
    public const string MotoTut = "MotoTut";
    public const string SurfGameTut = "SurfGameTut";
    public const string SnakeGame = "SnakeGame";
    public const string RabbitGame = "RabbitGame";
    public const string JumpGame = "JumpGame";
    public const string DonutGame = "DonutGame";
    public const string FoodGame = "FoodGame";

    /// <summary>Int running number of saved screenshots.</summary>
    public const string ScreenshotIndex = "ScreenshotIndex";

    /// <summary>String file name of the last screenshot.</summary>
    public const string FileName = "filenamee";

    // Written but never read back by the game.

    /// <summary>Int 1 at each level-up.</summary>
    public const string GiftCards = "giftCards";

    /// <summary>Float 50 when the tutorial ends.</summary>
    public const string BeautyValue = "beautyvalue";

    // Defaults that every reader of the key passes.

    /// <summary>Of <see cref="Coins"/>.</summary>
    public const int DefaultCoins = 50;

    /// <summary>Of <see cref="Level"/> (a reader without a default gets 0).</summary>
    public const int DefaultLevel = 1;

    /// <summary>Of <see cref="Name"/> at start (the name field shows "" instead).</summary>
    public const string DefaultName = "Brumsik";

    /// <summary>Of <see cref="Language"/>.</summary>
    public const string DefaultLanguage = "local_en";

    /// <summary>Of <see cref="RewardDate"/>: a day long past, so the first daily reward is due.</summary>
    public const string DefaultRewardDate = "1/1/2005";

    /// <summary>Of <see cref="TempTimeToPet"/>, seconds.</summary>
    public const float DefaultTempTime = 3600f;

    /// <summary>Of <see cref="TempTimePromo"/>, seconds.</summary>
    public const float DefaultPromoTime = 3600f;

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
