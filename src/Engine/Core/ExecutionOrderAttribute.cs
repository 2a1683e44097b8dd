namespace Ostrel.Engine;

/// <summary>
/// Settles which components run first in every lifecycle step: lower orders run earlier; equal
/// orders run in the order the components were created. Components without it have order 0.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true, AllowMultiple = false)]
public sealed class ExecutionOrderAttribute(int order) : Attribute
{
    /// <summary>The order; lower runs earlier.</summary>
    public int Order { get; } = order;
}
