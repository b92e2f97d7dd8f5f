using System.Diagnostics.CodeAnalysis;
using System.Net;

namespace Brookvale.Platform;

/// <summary>How a call to a service ended.</summary>
/// <param name="Error">Why it failed; "" on success.</param>
/// <param name="Refusal">The status, when the service was reached and said no.</param>
public readonly record struct Result<T>(T? Value, string Error, HttpStatusCode? Refusal)
{
    [MemberNotNullWhen(true, nameof(Value))]
    public bool Succeeded => Error.Length == 0;

    public static Result<T> Success(T value) => new(value, "", null);

    public static Result<T> Failure(string error, HttpStatusCode? refusal = null) => new(default, error.Length > 0 ? error : "Unknown error.", refusal);
}
