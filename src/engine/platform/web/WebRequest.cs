using System.Text;

namespace Thornwake.Engine;

/// <summary>A download under way, for a sequence to poll.</summary>
public sealed class WebRequest
{
    readonly Task<WebReply> reply;

    internal WebRequest(Task<WebReply> reply) => this.reply = reply;

    public bool IsDone => reply.IsCompleted;

    /// <summary>Null after a success. A network failure, an HTTP error and an oversized reply all give one.</summary>
    public string? Error => Reply.Error;

    public bool Failed => Error is not null;
    public int Status => Reply.Status;
    public byte[] Bytes => Reply.Body;
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    WebReply Reply => IsDone ? reply.Result : throw new InvalidOperationException("The request has not finished yet.");
}
