/*
 * Registers numbered gallery scenes that together cover the food catalogue in index order, each
 * built on opening by passing one slice of labelled drawings to GalleryBuilder.
 */
using Engine;
using Game.Art.Food;
using Game.Art.Rooms;
using Game.Care;

namespace Game.Scenes;

/// <summary>Review sheets of the food catalogue: one per two pages of the supermarket, each food on its plate.</summary>
public static class FoodGalleryBuilder
{
    private const int FoodsPerSheet = FoodCatalogue.PageSize * 2;

    public static void Register(World world)
    {
        // Testing the sheet's first index lets a part-filled last sheet through; an empty
        // catalogue registers nothing.
        for (var sheet = 0; sheet * FoodsPerSheet < FoodArt.Count; sheet++)
        {
            // Copied per pass because the scene is built later, when sheet has moved on.
            var first = sheet * FoodsPerSheet;
            world.Scenes.Register("GalleryFoods" + (sheet + 1), s => Build(s, first));
        }
    }

    private static void Build(Scene scene, int first)
    {
        // Min trims the last sheet to the foods that remain.
        var cells = Enumerable.Range(first, Math.Min(FoodsPerSheet, FoodArt.Count - first)).Select(k => new GalleryBuilder.Cell(
            $"{k} {FoodArt.Name(k)} ({FoodCatalogue.Price(k)})",
            (p, r, tint, _) =>
            {
                var plate = new System.Numerics.Vector2(r.center.X, r.yMax - r.height * 0.22f);
                PlateStrip.Plate(p, plate, r.width * 0.38f, new RoomLook());
                // In a cell 100 high the plate centres at 78 and the food spans 18 to 90, so it
                // overlaps the plate and must be painted after it.
                FoodArt.Paint(p, Engine.Rendering.Rect.FromCenter(plate - new System.Numerics.Vector2(0f, r.height * 0.24f),
                    new System.Numerics.Vector2(r.height * 0.72f, r.height * 0.72f)), k, tint);
            })).ToList();
        GalleryBuilder.Build(scene, "Foods " + first + " to " + (first + cells.Count - 1), cells, columns: 3);
    }
}
