/*
 * Adapts an untyped lambda body, which takes its arguments as one array and returns an object, to
 * typed delegates of zero to seven parameters. Each delegate packs its arguments, in order, into
 * an array for the body; ConvertA drops the result and ConvertF casts it to TResult.
 */
namespace Tarvex;

// These give a lambda its Action or Func type. DescribeLambda picks one by its number of type parameters.
public sealed partial class Runner
{
    /// <summary>
    /// The only overload without type parameters, as an Action without arguments has no type to
    /// name.
    /// </summary>
    internal static Action ConvertA(LambdaBody body) => () => body([]);

    internal static Action<T1> ConvertA<T1>(LambdaBody body) => a => body([a]);

    internal static Action<T1, T2> ConvertA<T1, T2>(LambdaBody body) => (a, b) => body([a, b]);

    internal static Action<T1, T2, T3> ConvertA<T1, T2, T3>(LambdaBody body) => (a, b, c) => body([a, b, c]);

    internal static Action<T1, T2, T3, T4> ConvertA<T1, T2, T3, T4>(LambdaBody body) => (a, b, c, d) => body([a, b, c, d]);

    internal static Action<T1, T2, T3, T4, T5> ConvertA<T1, T2, T3, T4, T5>(LambdaBody body) =>
        (a, b, c, d, e) => body([a, b, c, d, e]);

    internal static Action<T1, T2, T3, T4, T5, T6> ConvertA<T1, T2, T3, T4, T5, T6>(LambdaBody body) =>
        (a, b, c, d, e, f) => body([a, b, c, d, e, f]);

    internal static Action<T1, T2, T3, T4, T5, T6, T7> ConvertA<T1, T2, T3, T4, T5, T6, T7>(LambdaBody body) =>
        (a, b, c, d, e, f, g) => body([a, b, c, d, e, f, g]);

    /// <summary>
    /// The cast unboxes, so a value-type result must have exactly the type TResult: a boxed int
    /// fails for a long, and null fails for any non-nullable value type.
    /// </summary>
    internal static Func<TResult> ConvertF<TResult>(LambdaBody body) => () => (TResult)body([])!;

    internal static Func<T1, TResult> ConvertF<T1, TResult>(LambdaBody body) => a => (TResult)body([a])!;

    /// <summary>
    /// TResult takes the last type parameter: three type parameters mean two arguments here, but
    /// three in ConvertA.
    /// </summary>
    internal static Func<T1, T2, TResult> ConvertF<T1, T2, TResult>(LambdaBody body) => (a, b) => (TResult)body([a, b])!;

    internal static Func<T1, T2, T3, TResult> ConvertF<T1, T2, T3, TResult>(LambdaBody body) =>
        (a, b, c) => (TResult)body([a, b, c])!;

    internal static Func<T1, T2, T3, T4, TResult> ConvertF<T1, T2, T3, T4, TResult>(LambdaBody body) =>
        (a, b, c, d) => (TResult)body([a, b, c, d])!;

    internal static Func<T1, T2, T3, T4, T5, TResult> ConvertF<T1, T2, T3, T4, T5, TResult>(LambdaBody body) =>
        (a, b, c, d, e) => (TResult)body([a, b, c, d, e])!;

    internal static Func<T1, T2, T3, T4, T5, T6, TResult> ConvertF<T1, T2, T3, T4, T5, T6, TResult>(LambdaBody body) =>
        (a, b, c, d, e, f) => (TResult)body([a, b, c, d, e, f])!;

    /// <summary>
    /// Seven arguments need eight type parameters here, against seven in ConvertA.
    /// </summary>
    internal static Func<T1, T2, T3, T4, T5, T6, T7, TResult> ConvertF<T1, T2, T3, T4, T5, T6, T7, TResult>(LambdaBody body) =>
        (a, b, c, d, e, f, g) => (TResult)body([a, b, c, d, e, f, g])!;
}
