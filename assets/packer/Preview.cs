/*
 * Draws PNG proofs of gathered content: a captioned contact sheet of sprites, and templates
 * composed on the stage. Both public methods hand a drawing callback to Render, which owns the
 * bitmap, fills the backdrop and encodes the result. Templates are walked recursively, with the
 * canvas matrix carrying position, rotation and scale down to the children while opacity is passed
 * as an argument. Both routes end in the Draw that takes a box, which fetches the picture's PNG
 * from Rasteriser and stretches it to fit.
 */
using SkiaSharp;

namespace Gildmoor.Assets;

/// <summary>Lets artists look at their work without starting the game.</summary>
internal sealed class Preview(Content content)
{
    private const int SheetWidth = 1600;
    private const int Gap = 16;
    private const int CaptionSize = 13;
    private static readonly SKSizeI Stage = new(1080, 1920);
    private static readonly SKColor Backdrop = new(0x7F, 0xA8, 0xC9);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>Every sprite whose "name" or "bundle:name" starts with one of the prefixes.</summary>
    public byte[] ContactSheet(string[] prefixes, float zoom)
    {
        var pictures = content.Bundles.Append(content.Loose).SelectMany(bundle => bundle.Pictures.Values.Where(picture =>
            prefixes.Any(prefix => picture.Name.StartsWith(prefix) || $"{bundle.Name}:{picture.Name}".StartsWith(prefix))));
        // The callback given to Render uses the font and ink; Render runs it before returning, so
        // neither is disposed too early.
        using var font = new SKFont(InterFont.Bold, CaptionSize);
        using var ink = new SKPaint { Color = SKColor.Parse(Ink.Rgb), IsAntialias = true };
        var cells = new List<(Picture Picture, SKRect Box)>();
        float x = Gap, y = Gap, bottom = 0;
        foreach (var picture in pictures)
        {
            var size = new SKSize((float)picture.Width * zoom, (float)picture.Height * zoom);
            var width = Math.Max(size.Width, font.MeasureText(picture.Name));
            // A picture wider than the sheet still takes the start of a row, because wrapping
            // there would gain no room. Otherwise a cell at 832 that is 800 wide would reach 1632,
            // past 1600, and starts the next row.
            if (x > Gap && x + width > SheetWidth)
            {
                (x, y) = (Gap, bottom);
            }

            cells.Add((picture, SKRect.Create(new SKPoint(x, y), size)));
            x += width + Gap;
            // The lowest caption so far, plus a gap, is where the next row begins: a picture 100
            // high at 16 gives 16 + 100 + 13 + 16 = 145.
            bottom = Math.Max(bottom, y + size.Height + CaptionSize + Gap);
        }

        // Boxes are laid out before drawing because the bitmap's height is known only after the
        // last row.
        return Render(new SKSizeI(SheetWidth, (int)bottom + Gap), canvas =>
        {
            foreach (var (picture, box) in cells)
            {
                Draw(canvas, picture, box);
                canvas.DrawText(picture.Name, box.Left, box.Bottom + CaptionSize, SKTextAlign.Left, font, ink);
            }
        });
    }

    /// <summary>The active Image nodes of templates, one over the other on the stage. Each is "name" or "bundle:name".</summary>
    public byte[] Templates(string[] names, float zoom) => Render(
        new SKSizeI((int)(Stage.Width * zoom), (int)(Stage.Height * zoom)),
        canvas =>
        {
            // Scaling comes first so that the shift is in stage pixels: at zoom 0.5 the origin
            // lands at 270 of 540 across.
            canvas.Scale(zoom);
            canvas.Translate(Stage.Width / 2, Stage.Height / 2);
            foreach (var name in names)
            {
                var templateName = name.Split(':')[^1];
                // A bare name takes the first bundle that has the template; a qualified one must
                // also match the bundle's name. First throws if there is none.
                var bundle = content.Bundles.First(candidate => candidate.Templates.ContainsKey(templateName)
                    && (name == templateName || name == $"{candidate.Name}:{templateName}"));
                Draw(canvas, bundle.Templates[templateName], bundle, 1);
            }
        });

    private static byte[] Render(SKSizeI size, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(size.Width, size.Height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(Backdrop);
        draw(canvas);
        return Rasteriser.Encode(bitmap);
    }

    private void Draw(SKCanvas canvas, TemplateNode node, Bundle bundle, double opacity)
    {
        if (node.Active == false)
        {
            return;
        }

        // Restores the matrix on leaving, so that a node moves its children but not its siblings.
        using var restore = new SKAutoCanvasRestore(canvas);
        var (position, scale) = (node.Position ?? default, node.Scale ?? (1, 1));
        opacity *= node.Opacity ?? 1;
        // Canvas y runs down and its angles clockwise, so both signs flip. Points are scaled
        // first, then turned, then moved.
        canvas.Translate((float)position.X, (float)-position.Y);
        canvas.RotateDegrees((float)-(node.Rotation ?? 0));
        canvas.Scale((float)scale.X, (float)scale.Y);
        foreach (var sprite in node.Components.Where(c => (string?)c["type"] == "Image").Select(c => (string)c["sprite"]!))
        {
            var picture = bundle.Pictures.GetValueOrDefault(sprite) ?? content.Resources.Pictures[sprite];
            var size = node.Size ?? (picture.Width, picture.Height);
            // The picture's own pivot counts only at its own size; a node with a size but no pivot
            // is centred.
            var pivot = node.Pivot ?? (node.Size is null ? picture.Pivot : (0.5, 0.5));
            // Puts the pivot on the canvas origin. For 100 by 40 and pivot (0.5, 0.25), the box
            // starts at (-50, -30) and ends 10 below.
            var box = SKRect.Create((float)(-pivot.X * size.X), (float)((pivot.Y - 1) * size.Y), (float)size.X, (float)size.Y);
            Draw(canvas, picture, box, opacity);
        }

        foreach (var child in node.Children)
        {
            Draw(canvas, child, bundle, opacity);
        }
    }

    private static void Draw(SKCanvas canvas, Picture picture, SKRect box, double opacity = 1)
    {
        using var image = SKImage.FromEncodedData(Rasteriser.ToPng(picture));
        using var paint = new SKPaint { ColorF = new SKColorF(1, 1, 1, (float)opacity) };
        canvas.DrawImage(image, box, Smooth, paint);
    }
}
