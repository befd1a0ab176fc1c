/*
 * Builds the packs from exactly four arguments; any other count returns 2.
 */
using quib.pack;

if (args is not [var content, var packs, var catalogue, var source])
{
    Console.Error.WriteLine("usage: pack CONTENT_FOLDER PACK_FOLDER CATALOGUE_FILE SOURCE_ADDRESS");
    return 2;
}

PackBuilder.Build(content, packs, catalogue, source);
return 0;
