namespace Thornwake.Engine;

/// <summary>What came back. <paramref name="Error"/> is null only for a whole reply with a status of success.</summary>
public sealed record WebReply(byte[] Body, int Status = 200, string? Error = null)
{
    public static WebReply Failure(string error, int status = 0) => new([], status, error);
}

public interface INetwork
{
    bool IsReachable { get; }

    /// <summary>Never throws: a failure is a reply with an error.</summary>
    Task<WebReply> Get(Uri address, TimeSpan timeout, int maxBytes);
}
