/*
 * Carries a message that LaunchProcess prints without a stack trace.
 */
namespace Thornwake.Journeys;

public sealed class JourneyFailure(string message) : Exception(message);
