namespace Vardun;

/// <summary>A queued request: its complete URL, and how often it has failed.</summary>
public sealed class UrlEntry(string url, int retryCount)
{
    public string url = url;
    public int retryCount = retryCount;
}

public class Response
{
    public int status;
    public string? message;

    public Response() { }

    public Response(int status, string? message) => (this.status, this.message) = (status, message);
}

public sealed class SessionStartResponse : Response
{
    public const int STATUS_OK = 0;
    public const int STATUS_REDIRECT = 1;
    public const int STATUS_DISABLE_LOG = 2;

    public string? sessionId;
    public string? baseUrl;
}

public sealed class GetPropertiesResponse<T> : Response
{
    public T? clientData;
}
