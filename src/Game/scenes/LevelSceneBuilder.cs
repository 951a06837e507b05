using System.Numerics;
using Engine;
using Engine.UI;
using Game.Art;
using Game.Home;

namespace Game.Scenes;

/// <summary>The level map overlay: the meadow road with a mark per level, the pet's flag, a close button.</summary>
public static class LevelSceneBuilder
{
    public static void Build(Scene scene)
    {
        var canvas = Ui.Canvas(scene, "LevelCanvas", sortingOrder: 20).transform;
        var height = LevelMapArt.Marks * LevelMapArt.Spacing + 200f;
        var viewport = Ui.Rect(canvas, "MapView", new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.One).Fill();
        viewport.gameObject.AddComponent<RectMask>();
        var scroll = viewport.gameObject.AddComponent<DragScroll>();
        var content = Ui.Rect(viewport.transform, "MapContent", new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(540, height));
        content.pivot = new Vector2(0.5f, 1f);
        var meadow = content.gameObject.AddComponent<LiveDrawing>();
        meadow.drawing = LevelMapArt.Meadow;
        meadow.raycastTarget = true;
        scroll.content = content;
        // The road starts at the bottom: scrolling moves the map down to bring later levels into view.
        scroll.minY = 0f;
        scroll.maxY = height - 960f;

        var marks = new Image[LevelMapArt.Marks];
        for (var i = 0; i < marks.Length; i++)
        {
            var at = LevelMapArt.MarkPosition(i) + new Vector2(0, height);
            var mark = Ui.Image(content.transform, "Level" + (i + 1), new Vector2(0.5f, 0f), at, new Vector2(70, 70), LevelMapArt.Upcoming);
            mark.raycastTarget = false;
            Ui.Text(mark.transform, "Number", (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture),
                new Vector2(0.5f, 0.5f), new Vector2(0, -2), new Vector2(70, 40), 26f, Palette.Ink);
            marks[i] = mark;
        }
        var flag = Ui.Image(content.transform, "PetMarker", new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(90, 110), LevelMapArt.Flag);
        flag.raycastTarget = false;
        flag.rectTransform.pivot = new Vector2(0.2f, 1.05f);
        var flagLevel = Ui.Text(flag.transform, "MarkerLevel", "1", new Vector2(0.6f, 0.2f), Vector2.Zero, new Vector2(60, 40), 26f, Palette.Cream);
        flagLevel.outline = true;

        var manager = scene.Create("LevelSceneManager").AddComponent<LevelSceneManager>();
        var close = Ui.Button(canvas, "CloseMap", new Vector2(0f, 0f), new Vector2(52, 52), new Vector2(72, 72), LevelMapArt.Current, manager.Close);
        Ui.Text(close.transform, "X", "X", new Vector2(0.5f, 0.5f), new Vector2(0, -2), new Vector2(60, 50), 34f, Palette.Cream).outline = true;
        var title = Ui.Text(canvas, "MapTitle", "Level map", new Vector2(0.5f, 0f), new Vector2(0, 52), new Vector2(300, 60), 36f, Palette.Cream);
        title.outline = true;
        var loading = Ui.Text(canvas, "Loading", "Loading...", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(300, 60), 32f, Palette.Cream);
        loading.outline = true;

        manager.Loading = loading.gameObject;
        manager.levels = marks;
        manager.Character = flag.rectTransform;
        manager.CharacterLevel = flagLevel;
        manager.ImageForLevel = [LevelMapArt.Current, LevelMapArt.Passed];
        manager.ScrollTo = at => scroll.ScrollTo(height - 360f - at.Y);
    }
}
