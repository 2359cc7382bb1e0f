namespace Corvane.Core;

/// <summary>Receives the reports of a validation, good and bad.</summary>
public delegate void OperationResultHandler(OperationResultMessage result);
