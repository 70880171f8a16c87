/*
 * Draws the figures outside any club: the cast side by side, two of them on a form, and each clip
 * as a row of ten poses. The helpers build a figure, dress or pose it, and give it a name. The
 * private Shoot lays such figures out in a grid with their names as captions, pictures it and
 * destroys it. Only the login screen has to be reached first.
 */
namespace MartialClub.Tools;

/// <summary>A line-up of all roles, and a strip of frames for every clip.</summary>
public sealed class FigurePage : IGalleryPage
{
    private const int Columns = 10;
    private const int CuratorTiers = 5;
    private static readonly Vector2 s_FrameCell = new(2.2f, 3.4f);
    private static readonly Vector2 s_RoleCell = new(2, 2.6f);

    public void Shoot(HeadlessGame game, Gallery gallery)
    {
        game.RunToLogin();
        // The roles come first in table order, then the curator in tiers 0 to 4.
        List<Node> cast = [.. DRRole.Table.Select(Dressed), .. Enumerable.Range(0, CuratorTiers).Select(Curator)];
        Shoot(gallery, "roles", cast, s_RoleCell, feet: 0.5f);

        var card = new Box(Palette.Celadon)
            .Sized(1080, 600)
            .With(
                Figures
                    .Picture(
                        DRRole.Table.First(role => role.Type == DRRole.RoleType.Trainee),
                        3,
                        Constant.AnimationName.AnimationSword[0]
                    )
                    .At(-230, -250),
                Figures.CuratorPicture(2.4f).At(230, -250)
            );
        // The card is put on the stage and run for a moment before its WorldRect is read.
        Stage.UI.Add(card);
        game.Run(0.6f);
        gallery.Shoot("figures-on-a-form", card, card.WorldRect, zoom: 1);
        card.Destroy();

        // Holds the names of the clips already drawn. Add returns false for a known name, so a
        // clip shared by several templates gets one strip.
        HashSet<string> drawn = [];
        foreach (var template in Figures.Templates.Values)
        {
            foreach (var clip in template().Clips?.Set.All.Where(clip => drawn.Add(clip.Name)) ?? [])
            {
                // The end of a loop looks like its start, so a loop is sampled from 0 to 0.9.
                // Other clips run from 0 to 1, so that their last pose is shown.
                float steps = clip.Loop ? Columns : Columns - 1;
                // Each frame needs a figure of its own, as one node can hold only one pose at a
                // time.
                var frames = Enumerable.Range(0, Columns).Select(i => Posed(template(), clip, i / steps));
                Shoot(gallery, $"clip-{clip.Name}", [.. frames], s_FrameCell, feet: 0.65f);
            }
        }
    }

    private static Node Dressed(DRRole role)
    {
        var figure = Figures.Templates[role.Prefab]();
        figure.FindFirst<RoleConfigs>()!.Dress(role);
        figure.Clips!.Sample(figure.Clips.Set.All.First().Name, 0);
        // The caption is the part of the first icon's name before the first underscore.
        return figure.Named(role.Icon[0].Split('_')[0]);
    }

    private static Node Curator(int tier)
    {
        var figure = Figures.Chief();
        figure
            .FindFirst<RoleConfigs>()!
            .Dress($"Chief{tier}_Head", $"Chief{tier}_Body", $"Chief{tier}_Arm", $"Chief{tier}_Leg");
        figure.FindFirst<EquipmentConfigs>()!.Arm($"Chief{tier}_Sword");
        figure.Clips!.Sample(Constant.AnimationName.AnimationChiefWait, 0);
        return figure.Named($"Curator {tier}");
    }

    /// <summary>
    /// The share goes from 0 to 1 and the caption gives it in seconds: 0.5 of a clip of 1.2 seconds
    /// reads 0.60 s.
    /// </summary>
    private static Node Posed(Node figure, Clip clip, float share)
    {
        figure.Clips!.Sample(clip.Name, share);
        return figure.Named($"{share * clip.Length:0.00} s");
    }

    /// <param name="feet">Where a figure stands across its cell, from 0 to 1.</param>
    private static void Shoot(Gallery gallery, string name, List<Node> figures, Vector2 cell, float feet)
    {
        // Rounds up, so 23 figures take three rows.
        int rows = (figures.Count + Columns - 1) / Columns;
        var area = new Rect(Vector2.Zero, cell * new Vector2(Columns, rows));
        var sheet = new Node().With(new Box(Palette.Celadon).Sized(area.Width, area.Height).At(area.Center));
        foreach (var (i, figure) in figures.Index())
        {
            // Rows fill from the top while y grows upwards. Figure 13 of 23, in cells of 2 by 2.6
            // with feet at 0.5, stands at x 7 and y 3.02. The extra 0.42 leaves room for the
            // caption below the feet.
            var place = cell * new Vector2(i % Columns + feet, rows - 1 - i / Columns) + new Vector2(0, 0.42f);
            var caption = new Text(Styles.Body.Sized(24)) { Value = figure.Name };
            sheet.Add(figure.At(place), caption.Sized(cell.X, 0.34f).At(place.X, place.Y - 0.26f));
        }

        Stage.World.Add(sheet);
        gallery.Shoot(name, sheet, area, zoom: 0.8f);
        // Cleared at once, so that the next sheet does not share the stage with this one.
        sheet.Destroy();
    }
}
