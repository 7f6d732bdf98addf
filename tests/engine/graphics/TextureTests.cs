/*
 * Checks when a texture drops its pixels after an upload and when it must keep them, counting
 * calls to Painted to tell a repaint from a kept copy.
 */
namespace Thornwake.Tests;

public class TextureTests
{
    static Texture Painted(byte shade, ref int paints)
    {
        paints++;
        var texture = new Texture(4, 2) { Name = "Painted" };
        Array.Fill(texture.Pixels, shade);
        return texture;
    }

    [Fact]
    public void A_repaintable_texture_lets_its_pixels_go_once_uploaded_and_paints_them_again_when_read()
    {
        int paints = 0;
        var texture = Texture.Repaintable(() => Painted(7, ref paints));
        var first = texture.Pixels.ToArray();

        texture.Uploaded();
        Assert.True(texture.PixelsLetGo);
        // This read runs the painter a second time, so PixelsLetGo has to be checked before it and
        // is false after it.
        Assert.Equal(first, texture.Pixels);
        Assert.Equal(2, paints);
        Assert.False(texture.PixelsLetGo);
    }

    [Fact]
    public void Edited_or_plain_textures_keep_their_pixels_through_an_upload()
    {
        int paints = 0;
        var edited = Texture.Repaintable(() => Painted(7, ref paints));
        edited.Uploaded();
        // Indexing Pixels repaints them first; MarkChanged then makes the next upload keep the
        // edit.
        edited.Pixels[0] = 200;
        edited.MarkChanged();
        var plain = new Texture(4, 2);
        plain.Pixels[1] = 9;

        foreach (var texture in new[] { edited, plain })
            texture.Uploaded();
        Assert.False(edited.PixelsLetGo || plain.PixelsLetGo);
        Assert.Equal((200, 9), (edited.Pixels[0], plain.Pixels[1]));
    }
}
