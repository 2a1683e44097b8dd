namespace Ostrel.Engine;

/// <summary>
/// Marks a component field that a pooled template's object keeps as it is when it is given out again
/// (a buffer or a cache whose contents the component itself resets). Every other field of a pooled
/// component gets back the value its template's builder left it with.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class KeepOnReuseAttribute : Attribute;
