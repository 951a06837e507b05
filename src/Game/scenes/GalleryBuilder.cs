using System.Numerics;
using Engine;
using Engine.Rendering;
using Game.Art;

namespace Game.Scenes;

/// <summary>
/// A review sheet for artists: a titled grid of labelled, animated drawings. Gallery scenes are opened with
/// <c>pethouse --scene NAME</c> to look at every state of a drawing side by side.
/// </summary>
public static class GalleryBuilder
{
    /// <summary>One cell: its label and its drawing (painter, cell rectangle, tint, time in seconds).</summary>
    public readonly record struct Cell(string Label, Action<IPainter, Rect, Color, float> Draw);

    public static void Build(Scene scene, string title, IReadOnlyList<Cell> cells, int columns = 3, Color? background = null)
    {
        var canvas = Ui.Canvas(scene, "GalleryCanvas").transform;
        var back = Ui.Image(canvas, "GalleryBackground", new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.One);
        back.rectTransform.Fill();
        back.color = background ?? Color.Hex("#f4ecff");
        back.cornerRadius = 0f;
        Ui.Text(canvas, "GalleryTitle", title, new Vector2(0.5f, 0f), new Vector2(0, 28), new Vector2(520, 40), 26f, Palette.Ink);
        var rows = (cells.Count + columns - 1) / columns;
        var cellWidth = 520f / columns;
        var cellHeight = Math.Min(cellWidth * 1.2f, 890f / Math.Max(1, rows));
        for (var i = 0; i < cells.Count; i++)
        {
            var x = 10f + cellWidth * (i % columns) + cellWidth / 2f;
            var y = 60f + cellHeight * (i / columns);
            var box = Ui.Rect(canvas, "Cell " + cells[i].Label, Vector2.Zero, new Vector2(x, y + cellHeight / 2f), new Vector2(cellWidth - 6, cellHeight - 6));
            box.pivot = new Vector2(0.5f, 0.5f);
            var drawing = box.gameObject.AddComponent<LiveDrawing>();
            var draw = cells[i].Draw;
            drawing.drawing = (p, r, t, time) => draw(p, r with { height = r.height - 22 }, t, time);
            Ui.Text(box.transform, "Label", cells[i].Label, new Vector2(0.5f, 1f), new Vector2(0, -10), new Vector2(cellWidth, 20), 15f, Palette.Ink);
        }
    }
}
