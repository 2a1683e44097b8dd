namespace Ostrel.Fuzz;

/// <summary>A broken promise of the code under test: the fuzzer reports it as a crash.</summary>
public sealed class FuzzFailure(string message) : Exception(message);
