using System.Diagnostics.CodeAnalysis;

namespace Ostrel.Engine;

/// <summary>Names the class of an assembly's compiled field copiers for pooled components (written by the build, not by hand).</summary>
/// <param name="copies">A class with a constructor without parameters that implements <see cref="IPooledFieldCopies"/>.</param>
[AttributeUsage(AttributeTargets.Assembly)]
public sealed class PooledFieldCopiesAttribute([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor)] Type copies) : Attribute
{
    /// <summary>The class of the copiers.</summary>
    [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor)]
    public Type Copies { get; } = copies;
}
