/*
 * Lays out the sprites of each shipped pack on sheets of up to 80 and saves each sheet under the
 * pack's name and a number from 1, so 170 sprites give two full sheets and a third with 10.
 */
namespace Cinderline.Devkit;

/// <summary>Contact sheets of every sprite, pack by pack.</summary>
internal static class SpriteSheets
{
    private const int Columns = 10;
    private const int SpritesPerSheet = 80;

    [Shot("sheets/sprites")]
    public static void All(Shot shot)
    {
        foreach (var pack in Assets.Library.ShippedPacks)
        {
            foreach (var (index, names) in pack.NamesOf<Sprite>().Chunk(SpritesPerSheet).Index())
            {
                var sheet = new ContactSheet(Columns, names.Length);
                foreach (var sprite in names.Select(name => pack.Load<Sprite>(name)!))
                {
                    var frame = new Rect(Vector2.Zero, sprite.Size);
                    var quad = new Quad(sprite.DrawnPartOf(frame), sprite.Uv, Color.White.ToBytes());
                    sheet.Add(sprite.Name, [(new DrawState(sprite.Texture), quad)], frame);
                }

                // Saving directly counts as a picture, so the command does not go on to capture
                // the screen too.
                shot.Save(sheet.List, sheet.Size, $"{pack.Name}-{index + 1}");
            }
        }
    }
}
