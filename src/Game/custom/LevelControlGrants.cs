using Game.State;

namespace Game.Custom;

/// <summary>What the two item cards grant: the next item after the catalogue's high-water mark, or coins when it is complete.</summary>
public sealed partial class LevelControl
{
    /// <summary>A complete catalogue pays a random multiple of 10 from <see cref="CoinStepsMin"/> × 10 on.</summary>
    public const int CoinStep = 10;
    public const int CoinStepsMin = 5;
    public const int CoinStepsMax = 24;

    /// <summary>The clothes catalogues a first card may come from: hats, glasses, and the costume for the grown-up pet.</summary>
    public const int Hats = 0;
    public const int Glasses = 1;
    public const int Special = 6;

    // The second card's catalogues per room, by their place in the room's list: the living room's chair, console or
    // wall decoration, the kitchen's table, the WC's toilet and the bedroom's bed.
    private static readonly int[][] SecondCatalogues = [[2, 3, 5], [1], [0], [1]];

    /// <summary>The first card: glasses, or hats (the costume for the grown-up pet), from the clothes room.</summary>
    public void GetFirst()
    {
        clas = Random.IntInclusive(0, 1) == 1 ? Glasses : world.Store.GetInt(PrefKeys.BigChar, 0) == 1 ? Special : Hats;
        if (catalogues.ItemCount(Rooms.ClothesRoom, clas) == 0)
        {
            return;
        }
        (asset, lastbuyed, iscoin1) = Grant(Rooms.ClothesRoom, clas, 0, (asset, lastbuyed, iscoin1));
    }

    /// <summary>The second card: an item of one of the four house rooms, each as likely.</summary>
    public void GetSecond()
    {
        room = Random.IntInclusive(Rooms.LivingRoom, Rooms.Bedroom);
        var choices = SecondCatalogues[room];
        clas2 = choices[Random.IntExclusive(0, choices.Length)];
        (asset2, lastbuyed2, iscoin2) = Grant(room, clas2, 1, (asset2, lastbuyed2, iscoin2));
        if (GoTo.Length > 1)
        {
            var chosen = room;
            GoTo[1].onClick.RemoveAllListeners();
            GoTo[1].onClick.AddListener(() => GoToAsset(chosen));
        }
    }

    /// <summary>
    /// Grants the next item of the catalogue on card <paramref name="card"/>: coins when its last item is owned; else
    /// the item after the stored high-water mark, even past items never bought. A mark already at the end leaves the
    /// card as it was (<paramref name="before"/>).
    /// </summary>
    private (int Granted, int Last, bool Coin) Grant(int atRoom, int index, int card, (int Granted, int Last, bool Coin) before)
    {
        var store = world.Store;
        var count = catalogues.ItemCount(atRoom, index);
        var name = catalogues.NameSwitch(atRoom, index);
        if (count > 0 && store.GetInt(PrefKeys.Owned(atRoom, name, count - 1), 0) == 1)
        {
            var amount = CoinStep * Random.IntInclusive(CoinStepsMin, CoinStepsMax);
            ShowCard(card, Coin, amount.ToString(System.Globalization.CultureInfo.InvariantCulture));
            coins.AdCoins(amount);
            return before with { Coin = true };
        }
        var last = store.GetInt(PrefKeys.HighestOwned(atRoom, name), 0);
        var granted = last + 1;
        if (granted >= count)
        {
            return before with { Last = last };
        }
        store.SetInt(PrefKeys.Owned(atRoom, name, granted), 1);
        if (last < granted)
        {
            store.SetInt(PrefKeys.HighestOwned(atRoom, name), granted);
        }
        store.Flush();
        ShowCard(card, catalogues.ItemPicture(atRoom, index, granted), catalogues.ItemName(atRoom, index, granted));
        return (granted, last, false);
    }

    private void ShowCard(int card, Engine.Rendering.Sprite? picture, string name)
    {
        if (card < PlaceToSet.Length)
        {
            PlaceToSet[card].sprite = picture;
        }
        if (card < NameOfAsset.Length)
        {
            NameOfAsset[card].text = name;
        }
    }

    private void GoToRoom(int index)
    {
        switch (index)
        {
            case Rooms.LivingRoom:
                rooms.GoToLiving();
                break;
            case Rooms.Kitchen:
                rooms.GoToKithen();
                break;
            case Rooms.Wc:
                rooms.GoToWc();
                break;
            default:
                rooms.GoToBedroom();
                break;
        }
    }
}
