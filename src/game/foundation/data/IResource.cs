namespace Corvane.Core;

/// <summary>Marks authored data that is loaded and shared by reference.</summary>
public interface IResource;
