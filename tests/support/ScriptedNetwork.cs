namespace Thornwake.Tests;

/// <summary>A network that answers at once, so that a run can be repeated. No answer is a 404.</summary>
public sealed class ScriptedNetwork(Func<Uri, byte[]?> answer) : INetwork
{
    public bool IsReachable { get; set; } = true;
    public List<Uri> Requests { get; } = [];

    public Task<WebReply> Get(Uri address, TimeSpan timeout, int maxBytes)
    {
        Requests.Add(address);
        return Task.FromResult(
            !IsReachable ? WebReply.Failure("There is no network.")
            : answer(address) is not { } body ? WebReply.Failure("HTTP 404 Not Found", 404)
            : body.Length > maxBytes ? WebReply.Failure("The reply is too long.")
            : new WebReply(body)
        );
    }
}
