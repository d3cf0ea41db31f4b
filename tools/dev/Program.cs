// PENDING: the command line and what it starts
return 1;
