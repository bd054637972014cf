namespace Quimbly.Content;

/// <summary>How a patient's own colours are spoilt when it arrives.</summary>
/// <param name="Rgb">Multiplies them.</param>
/// <param name="Grey">The share of them that is drained first.</param>
internal sealed record Pallor(uint Rgb, float Grey = 0)
{
    /// <summary>Sets a material to a share of this pallor; 0 is health.</summary>
    public Material Apply(Material material, float share = 1)
    {
        material.Tint = Color.Lerp(Color.White, Color.Hex(Rgb), share);
        material.SetFloat(Material.Greyscale, Grey * share);
        return material;
    }
}
