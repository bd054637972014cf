namespace Quimbly.Lab;

/// <summary>What a picture asks of the renderer, counted from the scene as it stands, for finding where a frame goes.</summary>
/// <param name="Stages">The pixels drawn, in whole stages.</param>
/// <param name="Filtered">The stages of it drawn through a tint, a greyscale or a fade.</param>
/// <param name="Turned">The stages of it drawn turned or scaled, and so filtered.</param>
/// <param name="Layers">Renderers drawn on a layer of their own, for a mask that is not solid.</param>
internal readonly record struct DrawCount(int Draws, double Stages, double Filtered, double Turned, int Layers, double LayerStages, string Largest = "")
{
    private static readonly DrawList Items = new();
    private static readonly Hiding Hidden = new();

    public static DrawCount Now()
    {
        Items.Gather(forPointer: false);
        var first = Hiding.HindmostShown(Items);
        Hidden.Gather(Items, first);

        var (draws, stages, filtered, turned, layers, layerStages) = (0, 0.0, 0.0, 0.0, 0, 0.0);
        var large = new List<(double Share, string What)>();
        var stage = (double)Stage.Size.X * Stage.Size.Y;
        for (var i = first; i < Items.Count; i++)
        {
            var (renderer, around) = (Items[i].Renderer, Items[i].Around);
            if (Hidden.Hides(Items, i)) continue;
            if (renderer.Reach.Transformed(around.WorldToStage).Overlap(around.Clip) is not { } area) continue;
            var share = area.Size.X * area.Size.Y / stage;
            draws++;
            stages += share;
            var material = renderer.Material;
            if (material.Tint != Color.White || material.GetFloat(Material.Greyscale) > 0 || around.Alpha < 1) filtered += share;
            var matrix = Items[i].LocalToStage;
            var isTurned = new Vector4(matrix.M11 - 1, matrix.M12, matrix.M21, matrix.M22 - 1).Length() > 1e-4f;
            if (isTurned) turned += share;
            large.Add((share, $"{renderer.Object.Name}{(isTurned ? " turned" : "")}{(material.GetFloat(Material.Greyscale) > 0 || material.Tint != Color.White ? " tinted" : "")} {share:0.00}"));
            if (renderer.MaskInteraction == MaskInteraction.None) continue;
            var touching = Items.Masks.Where(placed => placed.Mask.Group == renderer.MaskGroup && placed.Area.Overlap(area) is not null).ToList();
            if (touching is [] or [{ Mask.IsSolid: true }]) continue;
            layers++;
            layerStages += share;
        }

        return new(draws, stages, filtered, turned, layers, layerStages,
            string.Join(", ", large.OrderByDescending(item => item.Share).Take(12).Select(item => item.What)));
    }

    public override string ToString() =>
        $"draws {Draws,3}  stages {Stages,5:0.00}  filtered {Filtered,5:0.00}  turned {Turned,5:0.00}  layers {Layers,2} over {LayerStages,4:0.00}";
}
