namespace Tovak;

/// <summary>What an offer does once its video has paid out.</summary>
public delegate void AdCallback();
