using Darovi.Driver;

ContactSheet.Write(args[1], args[2]);
