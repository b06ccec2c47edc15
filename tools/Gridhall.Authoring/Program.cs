/*
 * Passes the arguments to AuthoringCommands and exits with its result.
 */
using System.Text;
using Gridhall.Authoring;

// Set before Console.Out is taken, so Persian text prints intact.
Console.OutputEncoding = Encoding.UTF8;
return new AuthoringCommands(Console.Out).Run(args);
