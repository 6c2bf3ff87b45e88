using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Aquarium.Online;

/// <summary>The outcome of a call: a value or a failure. Calls answer with this and never throw.</summary>
public sealed class Reply<T> where T : class
{
    private Reply(T? value, Failure? failure)
    {
        Value = value;
        Failure = failure;
    }

    public T? Value { get; }

    public Failure? Failure { get; }

    [MemberNotNullWhen(true, nameof(Value))]
    [MemberNotNullWhen(false, nameof(Failure))]
    public bool IsOk => Failure == null;

    public eStatus Status => Failure?.Status ?? eStatus.Ok;

    /// <summary>The empty text on success, else the status in digits, such as "404".</summary>
    public string StatusText => IsOk ? "" : ((int)Status).ToString(CultureInfo.InvariantCulture);

    public static implicit operator Reply<T>(T value) => new(value, null);

    public static implicit operator Reply<T>(Failure failure) => new(null, failure);
}
