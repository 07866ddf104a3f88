namespace ItemShop.Host;

/// <summary>
/// One row of the option table: its name, the placeholder of its value (null for a flag), its line of
/// usage, and how it changes the options (given the name, for messages, and the value, empty for a flag).
/// </summary>
internal sealed record CommandLineOption(
    string Name,
    string? Value,
    string Help,
    Func<CommandLineOptions, string, string, CommandLineOptions> Apply);
