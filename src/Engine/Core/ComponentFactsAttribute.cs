using System.Diagnostics.CodeAnalysis;

namespace Ostrel.Engine;

/// <summary>Names the class of an assembly's compiled component facts (written by the build, not by hand).</summary>
/// <param name="facts">A class with a constructor without parameters that implements <see cref="IComponentFacts"/>.</param>
[AttributeUsage(AttributeTargets.Assembly)]
public sealed class ComponentFactsAttribute([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor)] Type facts) : Attribute
{
    /// <summary>The class of the facts.</summary>
    [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor)]
    public Type Facts { get; } = facts;
}
