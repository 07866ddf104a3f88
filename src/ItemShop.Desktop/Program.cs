using ItemShop.Desktop;

return App.Run(args);
