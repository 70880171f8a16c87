/*
 * Draws figures onto sheets and saves them as PNG files. Write builds the figures, lets Dressed,
 * Curator and Posed give each its clothes, pose and name, and hands them to Save, which sets them
 * out in a grid and renders it. The name of each node becomes its caption, so a helper must name
 * the figure it returns.
 */
using SkiaSharp;

namespace MartialClub.Tools;

/// <summary>Pictures of the figures: a line-up of all roles, and a strip of frames for every clip. Needs the tables.</summary>
public static class FigureSheets
{
    /// <summary>
    /// Is the number of columns as well, so each clip fills exactly one row.
    /// </summary>
    private const int FramesPerStrip = 10;
    private const int RolesPerRow = 10;
    private static readonly Vector2 s_StripCell = new(2.2f, 3.4f);
    private static readonly Vector2 s_RoleCell = new(2, 2.6f);
    private static readonly TextStyle s_Caption = new(24, Color.Hex(0x4a2c1d));

    /// <returns>The number of pictures written.</returns>
    public static int Write(string folder)
    {
        Directory.CreateDirectory(folder);
        // The five curators, tiers 0 to 4, follow the roles in the same line-up.
        List<Node> cast = [.. DRRole.Table.Select(Dressed), .. Enumerable.Range(0, 5).Select(Curator)];
        Save(Path.Combine(folder, "_Roles.png"), cast, RolesPerRow, s_RoleCell, feet: 0.5f);

        // A clip name used by several templates is drawn only for the first: the file is named
        // after the clip, and a second one would overwrite it.
        HashSet<string> drawn = [];
        foreach (var template in Figures.Templates.Values)
        {
            foreach (var clip in template().Clips?.Set.All.Where(clip => drawn.Add(clip.Name)) ?? [])
            {
                // A loop ends where it begins, so its ten frames stop short of the end: 0, 0.1 up
                // to 0.9. Other clips divide by 9, so that the last frame shows the final pose.
                var steps = clip.Loop ? FramesPerStrip : FramesPerStrip - 1f;
                // Each frame gets a figure of its own, since a node holds one pose and one place
                // on the sheet.
                var frames = Enumerable.Range(0, FramesPerStrip).Select(i => Posed(template(), clip, i / steps));
                Save(Path.Combine(folder, $"{clip.Name}.png"), [.. frames], FramesPerStrip, s_StripCell, feet: 0.65f);
            }
        }
        // The one added is the line-up of the roles.
        return drawn.Count + 1;
    }

    private static Node Dressed(DRRole role)
    {
        var figure = Figures.Templates[role.Prefab]();
        figure.FindFirst<RoleConfigs>()!.Dress(role);
        figure.Clips!.Sample(figure.Clips.Set.All.First().Name, 0);
        return figure.Named(role.Icon[0].Split('_')[0]);
    }

    private static Node Curator(int tier)
    {
        var figure = Figures.Chief();
        figure
            .FindFirst<RoleConfigs>()!
            .Dress($"Curator_Head_{tier}", $"Curator_Body_{tier}", $"Curator_Arm_{tier}", $"Curator_Leg_{tier}");
        figure.FindFirst<EquipmentConfigs>()!.Arm($"Curator_Sword_{tier}");
        figure.Clips!.Sample(Constant.AnimationName.AnimationChiefWait, 0);
        return figure.Named($"Curator {tier}");
    }

    /// <summary>
    /// The caption is the time within the clip: a share of 0.5 in a clip of 1.2 seconds reads "0.60
    /// s".
    /// </summary>
    private static Node Posed(Node figure, Clip clip, float share)
    {
        figure.Clips!.Sample(clip.Name, share);
        return figure.Named($"{share * clip.Length:0.00} s");
    }

    /// <param name="feet">Where a figure stands across its cell, from 0 to 1.</param>
    private static void Save(string file, List<Node> figures, int columns, Vector2 cell, float feet)
    {
        // Rounds up, so a last row that is only partly filled gets its space: 23 figures in 10
        // columns take 3 rows.
        var rows = (figures.Count + columns - 1) / columns;
        var area = new Rect(Vector2.Zero, cell * new Vector2(columns, rows));
        var sheet = new Node().With(new Box(Color.Hex(0xddd3bd)).Sized(area.Width, area.Height).At(area.Center));
        foreach (var (i, figure) in figures.Index())
        {
            // Rows are counted from the bottom, so the index is turned round to put the first
            // figures on top: with 3 rows of 10, figure 12 stands in column 2, row 1. The lift of
            // 0.42 leaves room for the caption under the feet.
            var place = cell * new Vector2(i % columns + feet, rows - 1 - i / columns) + new Vector2(0, 0.42f);
            sheet.Add(
                figure.At(place),
                new Text(s_Caption) { Value = figure.Name }
                    .Sized(cell.X, 0.34f)
                    .At(place.X, place.Y - 0.26f)
            );
        }

        Stage.World.Add(sheet);
        // Rounded before the cast, which would cut a size just below a whole number down by a
        // pixel.
        var pixels = Vector2.Round(area.Size * Screen.PixelsPerUnit);
        using var surface = SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y));
        new Renderer().DrawArea(surface.Canvas, sheet, area, zoom: 1);
        // The stage is shared, so the sheet is taken off it once drawn and does not pile up with
        // the next ones.
        sheet.Destroy();

        using var image = surface.Snapshot();
        using var png = image.Encode();
        File.WriteAllBytes(file, png.ToArray());
    }
}
