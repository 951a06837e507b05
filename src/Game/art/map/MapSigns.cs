/*
 * Paints a signpost in fixed units rather than scaled to a size, from the ground shadow up to the
 * text, so the board covers the top of the pole and the lettering lies over both.
 */
using System.Numerics;
using Engine.Rendering;
using Game.Art.Hud;
using Game.Art.Intro;

namespace Game.Art.Map;

/// <summary>The wooden signpost that marks every tenth level beside the road.</summary>
public static class MapSigns
{
    private static readonly Color Board = Color.Hex("#e9b98a");

    public static void Post(IPainter p, Vector2 foot, string text)
    {
        var line = Tree.Bark.Darker(0.35f);
        p.FillEllipse(foot, new Vector2(20f, 5f), Palette.Ink.WithAlpha(0.15f));
        p.FillRoundedRect(new Rect(foot.X - 5f, foot.Y - 62f, 10f, 62f), 3f, line);
        p.FillRoundedRect(new Rect(foot.X - 3.5f, foot.Y - 61f, 7f, 60f), 2.5f, Tree.Bark);
        // The board spans 82 to 48 above the foot while the pole reaches 62, so they overlap by
        // 14. Its width is 60 whatever the text, so long text is not given more room.
        var board = new Rect(foot.X - 30f, foot.Y - 82f, 60f, 34f);
        p.FillRoundedRect(board.Inset(-2.5f), 8f, line);
        p.FillRoundedRect(board, 6f, Board);
        p.FillRoundedRect(new Rect(board.x + 4f, board.y + 3f, board.width - 8f, 6f), 3f, Board.Lighter(0.25f));
        p.FillCircle(new Vector2(board.x + 6f, board.center.Y), 1.8f, line);
        p.FillCircle(new Vector2(board.xMax - 6f, board.center.Y), 1.8f, line);
        // The shadow is the same text 1 right and 1 down, painted first so the cream lettering
        // covers most of it.
        p.Text(text, new Vector2(board.center.X + 1f, board.y + 5f), 22f, HudPalette.Shadow, TextAlign.Center);
        p.Text(text, new Vector2(board.center.X, board.y + 4f), 22f, Palette.Cream, TextAlign.Center);
    }
}
