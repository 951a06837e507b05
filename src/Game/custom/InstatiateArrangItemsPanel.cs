using Game.Home;
using Game.State;

namespace Game.Custom;

/// <summary>The catalogue as the arrangement panel drives it: browsing with previews, buying, selecting and rewards.</summary>
public sealed partial class InstatiateArrangItems
{
    private const int BrowseSound = 0;
    private const int BuySound = 1;
    private const int SelectSound = 2;

    public void NextItem()
    {
        sounds.ClickPlay(BrowseSound);
        countitem = countitem + 1 >= arrangmentObjects.Count ? 0 : countitem + 1;
        Browse(forward: true);
    }

    public void PreviousItem()
    {
        sounds.ClickPlay(BrowseSound);
        countitem = countitem - 1 < 0 ? arrangmentObjects.Count - 1 : countitem - 1;
        Browse(forward: false);
    }

    /// <summary>
    /// Buys the shown item, or sends the player to the shop when the coins do not reach (and changes nothing). In the
    /// tutorial the item is free.
    /// </summary>
    public void BuyObject()
    {
        sounds.ClickPlay(BuySound);
        var element = arrangmentObjects[countitem];
        if (ArrangManager.ISTUTORIAL)
        {
            CostumeRule();
            TutorialStepDone();
            Purchase(element);
            return;
        }
        if (CoinManager.coins < element.price)
        {
            sounds.ClickPlay(BuySound);
            hud.GoToShopFromArrangment();
            return;
        }
        CostumeRule();
        Purchase(element);
        coinManager.RemoveCoins(element.price);
        if (RoomManager.RoomCount == RoomManager.ClothesRoom)
        {
            hud.PlayBuyIddle();
        }
    }

    /// <summary>Wears or places the shown item, which the player owns.</summary>
    public void SelectObject()
    {
        CostumeRule();
        sounds.ClickPlay(SelectSound);
        hud.Selectbutton(ArrangManager.SelectedState);
        hud.DisplayPrice("", false);
        Store.SetInt(PrefKeys.Selected(Room, NameSwitch), countitem);
        ShowSliderAtZero(arrangmentObjects[countitem]);
        Store.Flush();
    }

    /// <summary>
    /// Shows item <paramref name="i"/> as chosen, storing it as the selection when <paramref name="z"/> is true. Callers
    /// apply the stored look again afterwards.
    /// </summary>
    public void SelectObjectDirectFromCode(int i, bool z)
    {
        TempSave = Store.GetInt(PrefKeys.Selected(Room, NameSwitch), 0);
        hud.Selectbutton(ArrangManager.SelectedState);
        hud.DisplayPrice("", false);
        hud.SetHueValue(0f);
        i = InRange(i);
        if (z)
        {
            Store.SetInt(PrefKeys.Selected(Room, NameSwitch), i);
            Store.Flush();
        }
        SelectObjectDirect(i);
    }

    /// <summary>Shows item <paramref name="i"/> at the catalogue's place.</summary>
    public void SelectObjectDirect(int i)
    {
        countitem = InRange(i);
        Apply(countitem, keepTemplatePlace: false);
    }

    /// <summary>Equips a level-up reward: owned, stored as the selection and shown.</summary>
    public void GetOnLevelAsset(int i)
    {
        i = InRange(i);
        if (Room == RoomManager.ClothesRoom)
        {
            CostumeRule();
        }
        Store.SetInt(PrefKeys.Selected(Room, NameSwitch), i);
        Own(i);
        RaiseHighest(i);
        Store.Flush();
        hud.Selectbutton(ArrangManager.SelectedState);
        hud.DisplayPrice("", false);
        SetDefault();
        CheckName();
    }

    /// <summary>
    /// The name, the hue slider, the preview and the panel button after a step. The slider only shows for the stored
    /// selection when it takes a tint; any other item is previewed untinted.
    /// </summary>
    private void Browse(bool forward)
    {
        var element = arrangmentObjects[countitem];
        hud.DisplayNameOfAssets(element.nameofElement);
        var worn = countitem == Stored();
        if (element.Hue && element.buyedObject == 1 && worn)
        {
            hud.HueChange(true);
        }
        else
        {
            hud.HueChange(false);
            Tint(0f);
        }
        Apply(countitem, keepTemplatePlace: false);
        var button = ButtonAfterBrowsing(element, forward, worn);
        hud.Selectbutton(button);
        if (button == ArrangManager.BuyState)
        {
            hud.DisplayPrice(ArrangManager.ISTUTORIAL ? "0" : element.price.ToString(System.Globalization.CultureInfo.InvariantCulture), true);
        }
        else
        {
            hud.DisplayPrice("", false);
        }
    }

    private string ButtonAfterBrowsing(Elements element, bool forward, bool worn)
    {
        if (forward && element.watchvideo)
        {
            return ArrangManager.WatchVideoState;
        }
        if (worn)
        {
            return NameSwitch switch
            {
                Catalogues.Special => ISSPECIAL ? ArrangManager.SelectedState : ArrangManager.SelectState,
                Catalogues.Hats or Catalogues.Cloth => ISSPECIAL ? ArrangManager.SelectState : ArrangManager.SelectedState,
                _ => ArrangManager.SelectedState,
            };
        }
        return element.buyedObject == 1 ? ArrangManager.SelectState : ArrangManager.BuyState;
    }

    /// <summary>The shown item becomes owned and the stored selection.</summary>
    private void Purchase(Elements element)
    {
        Store.SetInt(PrefKeys.Selected(Room, NameSwitch), countitem);
        Own(countitem);
        RaiseHighest(countitem);
        Store.Flush();
        hud.Selectbutton(ArrangManager.SelectedState);
        hud.DisplayPrice("", false);
        ShowSliderAtZero(element);
    }

    private void ShowSliderAtZero(Elements element)
    {
        if (!element.Hue)
        {
            return;
        }
        hud.HueChange(true);
        hud.SetHueValue(0f);
    }

    /// <summary>The tutorial's first looks are bought once: their buttons and the panel go away after.</summary>
    private void TutorialStepDone()
    {
        var button = NameSwitch switch
        {
            Catalogues.Eyes => Catalogues.EyesAt,
            Catalogues.Fur => Catalogues.FurAt,
            _ => -1,
        };
        if (button < 0)
        {
            return;
        }
        if (button < hud.ClothButtons.Length)
        {
            hud.ClothButtons[button].gameObject.SetActive(false);
        }
        hud.CaseCanvasTurn(false);
    }

    /// <summary>
    /// The special costume excludes hat and clothes: wearing it takes both off; wearing either takes the costume off.
    /// </summary>
    private void CostumeRule()
    {
        switch (NameSwitch)
        {
            case Catalogues.Special:
                hud.SetIsSpecial(1);
                Reset(Catalogues.HatsAt);
                Reset(Catalogues.ClothAt);
                break;
            case Catalogues.Cloth or Catalogues.Hats:
                hud.SetIsSpecial(0);
                Reset(Catalogues.SpecialAt);
                break;
        }
    }

    private void Reset(int at)
    {
        if (at < hud.ClothRoomAssets.Length)
        {
            var other = hud.ClothRoomAssets[at];
            other.SelectObjectDirectFromCode(0, true);
            other.SetDefault();
        }
    }

    /// <summary>
    /// The panel's hue, every frame while the panel and the slider are shown in the house: the catalogue of the open
    /// category in the room shown (the living room and the bedroom both have a "wall") takes the slider's value and,
    /// when its shown item takes a tint, wears it and keeps it for the next start.
    /// </summary>
    protected override void Update()
    {
        if (NameSwitch != SelectedClas || Room != RoomManager.RoomCount || !hud.HueShown()
            || world.Scenes.ActiveSceneName != SceneNames.Main)
        {
            return;
        }
        var value = hud.HueValue();
        if (!arrangmentObjects[countitem].Hue)
        {
            ValueOfHue = value;
            return;
        }
        Tint(value);
        if (value != ValueOfHue)
        {
            Store.SetFloat(PrefKeys.CatalogueHue(Room, NameSwitch), value);
        }
        ValueOfHue = value;
    }
}
