#ifdef VERTEX
uniform mat4 model;
layout(location = 0) in vec3 position;

void main() { gl_Position = shadowProjection * model * vec4(position, 1.0); }
#else
void main() { }
#endif
