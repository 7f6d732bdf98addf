/*
 * Stands in where no network exists: every Get completes at once with a failure.
 */
namespace Thornwake.Engine;

public sealed class NoNetwork : INetwork
{
    public bool IsReachable => false;

    public Task<WebReply> Get(Uri address, TimeSpan timeout, int maxBytes) =>
        Task.FromResult(WebReply.Failure("There is no network."));
}
