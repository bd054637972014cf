/*
 * Swaps the sprite for one on its own copy of the texture at the start, then colours one texel of
 * that copy red per frame while the pointer is in range.
 */
namespace Quimbly.Game;

/// <summary>A bench check for painting: reddens single texels while the pointer is over its sprite's upper right quarter.</summary>
public sealed class TestCleanSprite : Component
{
    internal SpriteRenderer spriteRenderer = null!;

    private Texture texture = null!;
    private Vector2 spriteSize;
    private Vector2 spritePosition;

    protected override void OnStart()
    {
        (spriteSize, spritePosition) = (spriteRenderer.Bounds.Size, spriteRenderer.Transform.Position);
        // Painting goes into the copy, so the texture the sprite came with keeps its pixels.
        texture = spriteRenderer.Sprite!.Texture!.Copy();
        texture.PointFiltered = true;
        texture.Apply();
        spriteRenderer.Sprite = Sprite.FromTexture(texture);
    }

    protected override void OnUpdate()
    {
        var share = (Camera.Main.ScreenToWorld(Pointer.Position) - spritePosition) / spriteSize;
        if (share is not { X: >= 0 and < 0.5f, Y: >= 0 and < 0.5f }) return;
        // In a texture 64 texels wide, a share of 0.25 gives column 16.
        texture[(int)(share.X * texture.Width), (int)(share.Y * texture.Height)] = new Color(1, 0, 0);
        texture.Apply();
    }
}
