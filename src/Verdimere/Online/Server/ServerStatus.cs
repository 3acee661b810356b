/*
 * Names the status numbers that exception filters and patterns compare with the client library's
 * GrpcStatusCode, as constants because patterns accept nothing else.
 */
namespace Verdimere.Online;

/// <summary>The status codes in the server's error answers.</summary>
public static class ServerStatus
{
    public const int InvalidArgument = 3;
    public const int NotFound = 5;
    public const int AlreadyExists = 6;
    public const int PermissionDenied = 7;
    public const int FailedPrecondition = 9;
    public const int Unimplemented = 12;
    public const int Internal = 13;
    public const int Unauthenticated = 16;
}
