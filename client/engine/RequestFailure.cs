using Tessaro.Client.Global;
using Tessaro.Platform;

namespace Tessaro.Client;

/// <summary>The log line for each way in which a request can end without a usable answer.</summary>
public static class RequestFailure
{
    public static void Log(HttpRequest request)
    {
        switch (request)
        {
            case { Response: { } response }:
                ULogAssert.Warn(
                    "Request finished Successfully, but the server sent an error. Status Code: {0}-{1} Message: {2}",
                    response.StatusCode, response.StatusMessage, response.Text);
                break;
            case { State: HttpRequestState.Aborted }:
                ULogAssert.Warn("Request Aborted!");
                break;
            case { State: HttpRequestState.ConnectionTimedOut }:
                ULogAssert.Error("Connection Timed Out!");
                break;
            case { State: HttpRequestState.TimedOut }:
                ULogAssert.Error("Processing the request Timed Out!");
                break;
            default:
                var cause = request.Error is { } error ? $"{error.Message}\n{error.StackTrace}" : "No Exception";
                ULogAssert.Error("Request Finished with Error! " + cause);
                break;
        }
    }
}
