/*
 * Passes App.Run to LastResort.Run as a lambda; the result becomes the exit code.
 */
using ItemShop.Desktop;

return LastResort.Run(() => App.Run(args));
