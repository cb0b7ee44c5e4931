namespace Quillane.Clients;

/// <summary>A service answered a step with a failure.</summary>
public sealed class ServiceException(string message, Exception? inner = null) : Exception(message, inner);
