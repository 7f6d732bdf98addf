using SkiaSharp;

namespace Thornwake.Engine;

/// <summary>A picture being downloaded and decoded, off the game's thread, for a sequence to poll.</summary>
public sealed class PictureRequest
{
    readonly Task<(Texture? Picture, string? Error)> work;

    internal PictureRequest(Task<(Texture?, string?)> work) => this.work = work;

    public bool IsDone => work.IsCompleted;

    /// <summary>Null after a success. A failed download, a picture that does not decode or one too large give one.</summary>
    public string? Error => Result.Error;

    public bool Failed => Error is not null;
    public Texture? Picture => Result.Picture;

    (Texture? Picture, string? Error) Result =>
        IsDone ? work.Result : throw new InvalidOperationException("The request has not finished yet.");

    internal static async Task<(Texture?, string?)> Decode(Task<WebReply> download, string link, int maxSide)
    {
        var reply = await download.ConfigureAwait(false);
        if (reply.Error is not null)
            return (null, reply.Error);
        try
        {
            using var codec = SKCodec.Create(new SKMemoryStream(reply.Body));
            if (codec is null)
                return (null, $"{link} is not a picture.");
            var size = codec.Info;
            if (size.Width < 1 || size.Height < 1 || size.Width > maxSide || size.Height > maxSide)
                return (null, $"{link} is {size.Width}×{size.Height}, more than {maxSide} a side.");
            using var bitmap = new SKBitmap(
                new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul)
            );
            var result = codec.GetPixels(bitmap.Info, bitmap.GetPixels());
            if (result is not (SKCodecResult.Success or SKCodecResult.IncompleteInput))
                return (null, $"{link} does not decode: {result}.");
            return (
                new Texture(size.Width, size.Height, bitmap.Bytes)
                {
                    Name = link,
                    Repeats = false,
                    Mipmaps = false,
                },
                null
            );
        }
        catch (Exception error)
        {
            // A hostile file can trip the decoder in many ways.
            return (null, $"{link} does not decode: {error.Message}");
        }
    }
}
