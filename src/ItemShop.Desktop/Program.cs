/*
 * Runs the app through LastResort, whose result becomes the process exit code.
 */
using ItemShop.Desktop;

WindowsConsole.AttachToParent();
return LastResort.Run(() => App.Run(args));
