using System.Globalization;
using Game.Shop;
using Game.State;

namespace Game.Care.Bath;

/// <summary>The bathroom's soap shop: choosing, buying and showing the soaps, paid from the working copy of the coins.</summary>
public sealed partial class BathRoomManager
{
    /// <summary>Chooses soap <paramref name="i"/>, buying it for <paramref name="value"/> coins when it is not owned yet.</summary>
    public void SelectSoap(int i, int value, bool watchvideo)
    {
        whichone = i;
        if (watchvideo)
        {
            return;
        }
        var store = world.Store;
        if (store.GetInt(PrefKeys.Soap(i), 0) != 1)
        {
            if (coins - value < 0)
            {
                GoToShop();
                return;
            }
            coins -= value;
            ShowCoins();
            store.SetInt(PrefKeys.Coins, coins);
            store.Flush();
        }
        SavePrefs();
        CheckButtonsSoap();
        ReplaceSoap(i);
    }

    public void SelectSoapDirect(int i)
    {
        if (i >= 0 && i < ListOfSoaps.Count)
        {
            SelectSoap(i, ListOfSoaps[i].cost, ListOfSoaps[i].watchvideo);
        }
    }

    /// <summary>The first soap, which costs nothing.</summary>
    public void SetDefaultSoap() => SelectSoapDirect(0);

    /// <summary>A soap button: an owned soap is chosen at once, another opens the panel that offers it.</summary>
    public void SoapShopEnter(int b)
    {
        if (world.Store.GetInt(PrefKeys.Soap(b), 0) == 1)
        {
            SelectSoapDirect(b);
            return;
        }
        SoapShopED(b, 1);
        SavePrefs();
        CheckButtonsSoap();
    }

    /// <summary>Shows (<paramref name="panel"/> 1) or hides the panel offering soap <paramref name="count"/>.</summary>
    public void SoapShopED(int count, int panel)
    {
        currectsoap = count;
        var show = panel == 1;
        SoapShopPanel?.SetActive(show);
        sounds.ClickPlay(show ? PanelSound : ClickSound);
        if (count < 0 || count >= ListOfSoaps.Count)
        {
            return;
        }
        if (SoapIco is not null)
        {
            SoapIco.sprite = ListOfSoaps[count].imgtoset;
        }
        if (Price is not null)
        {
            Price.text = ListOfSoaps[count].cost.ToString(CultureInfo.InvariantCulture);
        }
    }

    public void BuyDirect()
    {
        SelectSoapDirect(currectsoap);
        DisablePanel();
    }

    public void DisablePanel() => SoapShopPanel?.SetActive(false);

    /// <summary>Too few coins: the coin shop opens over the bath.</summary>
    public void GoToShop()
    {
        if (!HouseFacts.ISTUTORIAL)
        {
            ShopManager.Open(ShopReturn);
        }
    }

    /// <summary>What the shop finds in "scene" when the bath opened it.</summary>
    public const string ShopReturn = "bathroom";

    /// <summary>The coins again from the store, after the shop sold some.</summary>
    public void RefreshCoinDisplay()
    {
        coins = world.Store.GetInt(PrefKeys.Coins, PrefKeys.DefaultCoins);
        world.Store.Flush();
        ShowCoins();
    }

    /// <summary>Every soap button shows bought or for sale, and the chosen soap its mark.</summary>
    public void CheckButtonsSoap()
    {
        var store = world.Store;
        for (var n = 0; n < ListOfSoaps.Count; n++)
        {
            var buttons = ListOfSoaps[n].Selectedbuttons;
            if (buttons.Length < 3)
            {
                continue;
            }
            var owned = store.GetInt(PrefKeys.Soap(n), 0) == 1;
            buttons[0].SetActive(!owned);
            buttons[1].SetActive(owned);
            buttons[2].SetActive(false);
        }
        var chosen = store.GetInt(PrefKeys.SelectedSoap, 0);
        if (chosen >= 0 && chosen < ListOfSoaps.Count && ListOfSoaps[chosen].Selectedbuttons.Length >= 3)
        {
            ListOfSoaps[chosen].Selectedbuttons[2].SetActive(true);
        }
    }

    public void SavePrefs()
    {
        world.Store.SetInt(PrefKeys.SelectedSoap, whichone);
        world.Store.SetInt(PrefKeys.Soap(whichone), 1);
        world.Store.Flush();
    }

    private void ReplaceSoap(int i)
    {
        if (SoapCase is null || i < 0 || i >= ListOfSoaps.Count || ListOfSoaps[i].img is not { } template)
        {
            return;
        }
        foreach (var child in SoapCase.Children.ToArray())
        {
            Destroy(child.gameObject);
        }
        Soapclone = Instantiate(template, SoapCase);
    }
}
