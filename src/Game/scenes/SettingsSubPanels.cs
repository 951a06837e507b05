/*
 * Builds the three cards that sit beside the settings' main card and connects their controls to
 * the settings manager. Build creates them hidden under the sliding track and returns their pieces
 * in a Parts record; their buttons answer no click until Manage adds the listeners and fills in
 * the coin amounts. The two methods rely on array positions, so cards, social pages, badges and
 * languages must keep the same order in both, and the cards must match the manager's panel
 * constants.
 */
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.UI;
using Game.Art;
using Game.Art.Hud;
using Game.Home;
using static Game.Scenes.HudControls;

namespace Game.Scenes;

/// <summary>
/// The three cards that slide in over the settings' main card: the community panel (four social pages and the share
/// button, each with its coin badge), the info panel (the game's name, version and what it is made with) and the list
/// of the nine languages with the mark on the one shown.
/// </summary>
public static class SettingsSubPanels
{
    /// <summary>The libraries and the font the game is built on, by their own names.</summary>
    public const string Credits = ".NET · raylib · Raylib-cs · Aether.Physics2D · Jitter2 · SQLite · OpenAL Soft · Quicksand";

    /// <summary>Each language's name in its own words, on its button.</summary>
    public static readonly IReadOnlyList<string> LanguageNames =
        ["English", "Français", "Deutsch", "Italiano", "Español", "Português", "Bahasa Indonesia", "Türkçe", "Tiếng Việt"];

    /// <summary>
    /// Runs in parallel with SocialTones, SocialNames and the page handlers listed in Manage. Its
    /// length sets how many buttons are built, so an entry added here needs a partner in each of
    /// the others.
    /// </summary>
    private static readonly Action<IPainter, Rect, Color>[] SocialIcons =
        [SettingsIcons.Facebook, SettingsIcons.Instagram, SettingsIcons.Pinterest, SettingsIcons.Youtube];

    private static readonly ButtonTone[] SocialTones = [ButtonTone.Sky, ButtonTone.Coral, ButtonTone.Coral, ButtonTone.Coral];

    private static readonly string[] SocialNames = ["Facebook", "Instagram", "Pinterest", "Youtube"];

    /// <summary>
    /// Cards and Backs hold community, info and languages, in that order. Badges is one longer than
    /// Social: its last entry belongs to the share button.
    /// </summary>
    public sealed record Parts(GameObject[] Cards, Button[] Backs, Button[] Social, Button Share, GameObject[] Badges, Text ShareNotice,
        Button[] Languages, RectTransform Check);

    public static Parts Build(Transform track)
    {
        var card = SettingsPanelBuilder.Card;
        var body = PanelFrame.BodySlot(card);
        var backs = new Button[3];

        var community = Card(track, "CommunityPanel", "settings_community", ButtonTone.Mint, out backs[0]);
        Label(community, "CommunityHint", "settings_community_hint", new Rect(body.x + 10f, body.y + 20f, body.width - 20f, 64f), 26f, Palette.Ink,
            TextAlign.Center).wrap = true;
        var social = new Button[SocialIcons.Length];
        var badges = new GameObject[SocialIcons.Length + 1];
        // Two columns share the width left after 60 units of spacing: 20 at each side and 20
        // between them.
        var tile = (body.width - 60f) / 2f;
        for (var i = 0; i < social.Length; i++)
        {
            // The remainder picks the column and the integer division the row: i = 3 gives column
            // 1 and row 1, so its top is body.y + 104 + 132 = body.y + 236.
            var at = new Rect(body.x + 20f + i % 2 * (tile + 20f), body.y + 104f + i / 2 * 132f, tile, 110f);
            social[i] = Button(community, SocialNames[i] + "Button", at, SocialTones[i], SocialIcons[i]);
            badges[i] = Badge(social[i].transform, SocialNames[i] + "Badge", at.width);
        }
        var shareAt = new Rect(body.x + 20f, body.y + 384f, body.width - 40f, 70f);
        var share = SettingsPanelBuilder.IconPill(community, "ShareButton", "settings_share", shareAt, ButtonTone.Gold, ControlIcons.Share);
        badges[^1] = Badge(share.transform, "ShareBadge", shareAt.width);
        var notice = Label(community, "ShareNotice", "settings_share_done", new Rect(body.x + 10f, body.y + 470f, body.width - 20f, 76f), 22f,
            HudPalette.GoldDeep, TextAlign.Center);
        notice.wrap = true;
        notice.gameObject.SetActive(false);

        var info = Card(track, "InfoPanel", "settings_info", ButtonTone.Gold, out backs[1]);
        Picture(info, "GameIcon", new Rect(body.center.X - 70f, body.y + 30f, 140f, 140f), (p, r, _) =>
        {
            // GameIcon.Draw is given no rectangle, so moving and scaling the painter maps a unit
            // square onto the picture. Push and Pop keep that transform from reaching later
            // drawing.
            p.Push();
            p.Translate(r.x, r.y);
            p.Scale(r.width, r.height);
            GameIcon.Draw(p);
            p.Pop();
        });
        Label(info, "InfoTitle", "game_title", new Rect(body.x + 10f, body.y + 186f, body.width - 20f, 50f), 34f, Palette.Ink, TextAlign.Center);
        // Right-aligned, this ends 6 units left of the centre (10 + half the width - 16), and the
        // version starts 6 units right of it, so the pair meets round the middle.
        Label(info, "InfoVersionLabel", "settings_version", new Rect(body.x + 10f, body.y + 246f, body.width / 2f - 16f, 36f), 24f, Palette.Ink,
            TextAlign.Right);
        Text(info, "InfoVersion", GameSetup.Version, new Rect(body.center.X + 6f, body.y + 246f, body.width / 2f - 16f, 36f), 24f, Palette.Ink,
            TextAlign.Left).resizeTextForBestFit = true;
        Label(info, "InfoMadeWith", "settings_made_with", new Rect(body.x + 10f, body.y + 320f, body.width - 20f, 40f), 24f, HudPalette.GoldDeep,
            TextAlign.Center);
        var credits = Text(info, "InfoCredits", Credits, new Rect(body.x + 20f, body.y + 364f, body.width - 40f, 130f), 22f, Palette.Ink,
            TextAlign.Center);
        credits.wrap = true;

        var list = Card(track, "LanguagesPanel", "settings_languages", ButtonTone.Lilac, out backs[2]);
        var buttons = new Button[LanguageNames.Count];
        // Nine rows share the body's height less 20 units. Each button is 8 shorter than its row,
        // which leaves the gap between them.
        var row = (body.height - 20f) / buttons.Length;
        for (var i = 0; i < buttons.Length; i++)
        {
            var at = new Rect(body.x + 30f, body.y + 10f + i * row, body.width - 60f, row - 8f);
            // Codes and LanguageNames are matched by index, so Codes needs an entry for each name
            // or this lookup throws.
            buttons[i] = Button(list, "Language" + Home.Languages.Codes[i], at, ButtonTone.Cream, null);
            var name = Text(buttons[i].transform, "LanguageName", LanguageNames[i], new Rect(0f, -2f, at.width, at.height), 24f, Palette.Ink,
                TextAlign.Center);
            name.resizeTextForBestFit = true;
        }
        var first = buttons[0].GetComponent<RectTransform>()!;
        var check = Ui.Rect(list, "LanguageCheck", Vector2.Zero, first.anchoredPosition, first.sizeDelta);
        check.gameObject.AddComponent<LiveDrawing>().drawing = (p, r, tint, _) => SettingsIcons.Chosen(p, r, tint);
        return new Parts([community.gameObject, info.gameObject, list.gameObject], backs, social, share, badges, notice, buttons, check);
    }

    /// <summary>
    /// Call this once for each set of parts: a second call would add the listeners again and make
    /// one click act twice. MoneyToGet must already hold an amount for each badge.
    /// </summary>
    public static void Manage(Parts parts, SettingsManager settings)
    {
        settings.Panels = parts.Cards;
        parts.Backs[SettingsManager.CommunityPanel].onClick.AddListener(() => settings.CommunityOC(false));
        parts.Backs[SettingsManager.InfoPanel].onClick.AddListener(() => settings.Info(false));
        parts.Backs[SettingsManager.LanguagesPanel].onClick.AddListener(() => settings.LanguagesOC(false));
        Action[] pages = [settings.Facebook, settings.Instagram, settings.Pinterest, settings.Youtube];
        for (var i = 0; i < pages.Length; i++)
        {
            parts.Social[i].onClick.AddListener(pages[i]);
        }
        parts.Share.onClick.AddListener(settings.Share);
        settings.SocialButtons = parts.Social.Select(b => b.gameObject).ToArray();
        settings.EarnMoneyCommunity = parts.Badges;
        for (var i = 0; i < parts.Badges.Length; i++)
        {
            // The cards start hidden, so the search has to include inactive objects to find the
            // amount's text.
            parts.Badges[i].GetComponentInChildren<Text>(includeInactive: true)!.text =
                "+" + settings.MoneyToGet[i].ToString(CultureInfo.InvariantCulture);
        }
        settings.ShareNotice = parts.ShareNotice;
        for (var i = 0; i < parts.Languages.Length; i++)
        {
            // A local for each pass, because the click comes later: a handler that captured i
            // would read its final value, 9, instead of its own.
            var code = Home.Languages.Codes[i];
            parts.Languages[i].onClick.AddListener(() => settings.LanguageSelect(code));
        }
        settings.LanguagesButtons = parts.Languages.Select(b => b.GetComponent<RectTransform>()!).ToArray();
        settings.LanguageCheck = parts.Check;
    }

    /// <summary>A card beside the main one, hidden, with its title and a back button where the main card has its close.</summary>
    private static Transform Card(Transform track, string name, string title, ButtonTone tone, out Button back)
    {
        var card = SettingsPanelBuilder.Card;
        // Anchored at the track's centre and shifted right by Beside, 540 units, so the card stays
        // out of view until the track slides left.
        var frame = Ui.Image(track, name, new Vector2(0.5f, 0.5f), new Vector2(SettingsPanelBuilder.Beside, 20), card.size, HudSprites.Panel(tone));
        Title(frame.transform, name + "Title", title, card, tone);
        back = Button(frame.transform, name + "Back", PanelFrame.CloseSlot(card), ButtonTone.Coral, ControlIcons.Back);
        frame.gameObject.SetActive(false);
        return frame.transform;
    }

    /// <summary>The coin badge of a reward still to be had, at the top right of its button.</summary>
    private static GameObject Badge(Transform button, string name, float width)
    {
        // Of the badge's 76 units, 62 lie over the button and 14 stick out to the right; it also
        // rises 14 above the top edge.
        var badge = Place(button, name, new Rect(width - 62f, -14f, 76f, 34f)).gameObject;
        badge.AddComponent<LiveDrawing>().drawing = (p, r, tint, _) =>
        {
            p.FillRoundedRect(r, r.height / 2f, HudPalette.GoldDeep.Multiply(tint));
            MoneyIcons.Coin(p, new Rect(r.x + 3f, r.y + 3f, r.height - 6f, r.height - 6f), tint);
        };
        // Empty until Manage writes the amount. It must stay the badge's first Text, because
        // Manage takes the first one it finds.
        var amount = Text(badge.transform, "Amount", "", new Rect(28f, -1f, 46f, 34f), 20f, Palette.Cream, TextAlign.Center);
        amount.resizeTextForBestFit = true;
        return badge;
    }
}
